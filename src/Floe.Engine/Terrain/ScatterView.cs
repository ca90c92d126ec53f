/*
 * Each draw takes the distances of the tile under the eye and makes three passes: single things
 * from the plots nearby, then landmarks, then merged far-off meshes. ReachOf links the first and
 * last, since the distance at which single things of a range stop is also handed to the shader of
 * the mesh that replaces them.
 */
namespace Floe.Engine.Terrain;

/// <summary>Draws the trees and rocks of a <see cref="Scatter"/>, as far as the tile under the eye asks for.</summary>
/// <param name="models">By kind.</param>
/// <param name="water">What floats rises with this object.</param>
public sealed class ScatterView(Scatter scatter, ScatterModel[] models, TerrainTile[] tiles, Entity water) : Drawable
{
    /// <summary>The shader value that hides a distant copy while its original is drawn: that distance, and a flood's lift.</summary>
    public const string Handover = "handover";

    const float NearRangeFactor = 1.7f;
    const float DistantRangeFactor = 9;

    Placement[]? landmarks;

    public Scatter Scatter => scatter;
    public ScatterModel[] Models => models;

    /// <summary>Whole stretches of far-off things, each merged into one mesh.</summary>
    public (Mesh Mesh, Material Material, ScatterRange Beyond)[] Distant { get; init; } = [];

    public override void Draw(DrawList list)
    {
        var tile = TerrainTile.Under(list.View.Eye, tiles);
        DrawNear(list, tile);

        // Gathered on the first draw and kept, so a model's range must be settled before then.
        landmarks ??= FindLandmarks();
        foreach (ref readonly var landmark in landmarks.AsSpan())
        {
            var distance = DistanceTo(landmark, list);
            if (distance < tile.TreeDistance * DistantRangeFactor)
                models[landmark.Kind].Draw(list, landmark, distance);
        }

        foreach (var (mesh, material, beyond) in Distant)
        {
            // Set on every draw, because the eye may have moved to another tile and the water may
            // have risen.
            material.Set(Handover, new Vector4(ReachOf(beyond, tile), water.Position.Y, 0, 0));
            if (
                mesh.Bounds is { } bounds
                && bounds.Centre.DistanceTo(list.View.Eye) - bounds.Radius < tile.TreeDistance * DistantRangeFactor
            )
                list.Add(mesh, material, Matrix4x4.Identity);
        }
    }

    protected override void OnCreate() => Scene.Graphics.Scatter = this;

    static float DistanceTo(in Placement thing, DrawList list) =>
        Vector2.Distance(thing.Position.XZ(), list.View.Eye.XZ());

    /// <summary>
    /// Near must stay the longest of these, as DrawNear searches only that far for every range. A
    /// landmark gets 0, which keeps it out of DrawNear, so it is not drawn twice.
    /// </summary>
    static float ReachOf(ScatterRange range, TerrainTile tile) =>
        range switch
        {
            ScatterRange.Near => tile.TreeDistance * NearRangeFactor,
            ScatterRange.UntilBillboard => MathF.Min(tile.BillboardDistance, tile.TreeDistance),
            ScatterRange.UntilBackdrop => tile.TreeDistance,
            _ => 0,
        };

    Placement[] FindLandmarks() =>
        [.. scatter.All.ToArray().Where(thing => models[thing.Kind].Range == ScatterRange.Landmark)];

    void DrawNear(DrawList list, TerrainTile tile)
    {
        var eye = list.View.Eye;
        var flood = water.Position.Y;
        foreach (var index in scatter.Around(eye.X, eye.Z, ReachOf(ScatterRange.Near, tile)))
        {
            ref readonly var thing = ref scatter.All[index];
            var model = models[thing.Kind];
            var (distance, reach) = (DistanceTo(thing, list), ReachOf(model.Range, tile));
            // Around yields whole plots, so some things lie beyond their reach.
            if (distance >= reach)
                continue;
            // With a tree distance of 100, reach is 170: full size at 136, half at 153, nothing at
            // 170.
            var scale = model.Range == ScatterRange.Near ? Scalar.InverseLerp(reach, reach * 0.8f, distance) : 1;
            model.Draw(list, thing, distance, scale, model.Floats ? flood : 0);
        }
    }
}
