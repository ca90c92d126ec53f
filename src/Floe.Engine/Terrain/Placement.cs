namespace Floe.Engine.Terrain;

/// <summary>One tree, rock or tuft on the land. Its model is one metre in radius and one metre tall.</summary>
/// <param name="Kind">Index into the landscape's table of models.</param>
/// <param name="Yaw">Degrees.</param>
/// <param name="Variety">A number from 0 to 1 that sets it apart from its neighbours.</param>
public readonly record struct Placement(
    int Kind,
    Vector3 Position,
    float Yaw,
    float Radius,
    float Height,
    float Variety
);
