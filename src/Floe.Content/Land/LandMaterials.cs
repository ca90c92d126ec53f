/*
 * Creates a set of materials for each instance, so that changing the snow or colours of one scene
 * leaves another's alone, while the textures they point to are shared. OnGround and OfGround
 * attach the ground's maps for the shaders. Terrain and SnowCapped build a new array at each call
 * but hold the same materials, so settings made through them last.
 */
namespace Floe.Content.Land;

/// <summary>The land's materials in one scene, where the weather, the seasons and the settings change them.</summary>
public sealed class LandMaterials
{
    public Material CloseGround { get; } = OfGround(LandShaders.CloseGround);
    public Material Ground { get; } = OfGround(LandShaders.Ground);
    public Material DistantGround { get; } = OfGround(LandShaders.DistantGround);
    /// <summary>
    /// The Land prefix is needed because the Tufts property hides the class of that name.
    /// </summary>
    public Material Tufts { get; } = OnGround(LandShaders.Tufts, Land.Tufts.Picture);
    public Material Boughs { get; } = OnGround(LandShaders.Boughs, Spruces.Bough);
    public Material Billboards { get; } = OnGround(LandShaders.Billboards, Spruces.Whole);
    public Material Stone { get; } = OnGround(LandShaders.Stone);
    public Material Ice { get; } = OnGround(LandShaders.Ice);
    public Material DistantIce { get; } = OnGround(LandShaders.DistantIce);
    public Material Ranges { get; } = new(LandShaders.Mountains) { MainTexture = DistantRanges.Form };
    public Material PlainWater { get; } =
        new Material(LandShaders.PlainWater).Set(LandShaders.Heights, GroundMaps.Heights);
    public Material FineWater { get; } =
        new Material(LandShaders.FineWater).Set(LandShaders.Heights, GroundMaps.Heights);

    /// <summary>Those that take the ground's snow, its puddles and the season's colours.</summary>
    public Material[] Terrain => [CloseGround, Ground, DistantGround, Tufts];

    /// <summary>Those on top of which snow settles.</summary>
    public Material[] SnowCapped => [Boughs, Billboards, Stone];

    /// <summary>
    /// Gives the material the ground's paint. The picture stays null for those that are not given
    /// one.
    /// </summary>
    private static Material OnGround(Shader shader, Texture? picture = null) =>
        new Material(shader) { MainTexture = picture }.Set(LandShaders.Paint, GroundMaps.Paint);

    /// <summary>
    /// Starts from OnGround, so these get the paint as well as the heights, form and kinds.
    /// </summary>
    private static Material OfGround(Shader shader) =>
        OnGround(shader)
            .Set(LandShaders.Heights, GroundMaps.Heights)
            .Set(LandShaders.Form, GroundMaps.Form)
            .Set(LandShaders.Kinds, GroundMaps.Kinds);
}
