namespace Floe.Content.Effects;

/// <summary>While enabled, amplifies the light of the whole picture and turns it green.</summary>
public sealed class NightVisionOverlay : Drawable
{
    static readonly Shader Amplifier = Shaders.Unlit with
    {
        Name = "Amplifier",
        Stage = DrawStage.Overlay,
        Blending = Blending.Brighten,
    };
    static readonly Colour Gain = new(0.3f, 0.75f, 0.15f);

    readonly Material material = new(Amplifier);

    public override void Draw(DrawList list)
    {
        // A metre ahead, and wider than any view. One layer can at most double the light, so there are two.
        const float halfSize = 5;
        var view = list.View;
        var centre = view.Eye + view.Forward;
        if (!list.BeginQuads(material, centre))
            return;

        // Eyes adapt: at full gain, sunlit snow would be blinding.
        var gain = Gain * Scalar.Lerp(1, 0.08f, Scalar.InverseLerp(0.25f, 0.55f, Scene.Graphics.AmbientSky.G));
        list.AddQuad(centre, view.Right * halfSize, view.Up * halfSize, gain);
        list.AddQuad(centre, view.Right * halfSize, view.Up * halfSize, gain);
    }
}
