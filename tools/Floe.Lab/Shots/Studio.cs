namespace Floe.Lab;

/// <summary>A snowfield in the morning sun, for picturing things on their own. The sun is behind a camera that looks along z.</summary>
static class Studio
{
    static readonly Mesh Snowfield = Shape.Mesh("Snowfield", () =>
        Shape
            .Disc(400, sides: 32, rings: 24)
            .Warped(p => p * p.Length() / 400)
            .Painted(Colour.FromLinear(new(0.64f, 0.73f, 0.86f)))
    );

    /// <summary>Builds a scene around the origin and runs it for a moment.</summary>
    public static GameHost Of(
        Vector3 eye,
        Vector3 target,
        Action<Scene> build,
        float seconds = 0.1f,
        bool finest = false
    )
    {
        var host = GameHost.Of(scene =>
        {
            var camera = scene
                .Root.Child("Camera", eye)
                .With(new Camera { FieldOfView = 35 }, new PostEffect { Enabled = finest });
            camera.LookAt(target);

            var sun = scene
                .Root.Child("Sun")
                .With(new Light { Kind = LightKind.Sun, Shadows = finest ? ShadowMode.Soft : ShadowMode.None });
            sun.LookAt(-SceneGraphics.DefaultToSun);

            scene.Root.Child("Snowfield").Show(Snowfield, new Material(Shaders.Lit)).CastsShadow = false;
            if (finest)
                scene.Graphics.QualityIndex = SceneGraphics.QualityLevelCount - 1;
            build(scene);
        });
        host.RunFor(seconds);
        return host;
    }
}
