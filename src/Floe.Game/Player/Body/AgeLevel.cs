namespace Floe.Game;

/// <summary>How a playable species looks, moves and sounds at one age stage.</summary>
public sealed class AgeLevel
{
    public const int Adult = 0;
    public const int Young = 1;
    public const int Cub = 2;

    public required Mesh ageMesh;

    /// <summary>Without one, females have <see cref="ageMesh"/> too.</summary>
    public Mesh? femaleAgeMesh;
    public float maleScale = 1;
    public float femaleScale = 1;
    public Vector3 meshPosition;

    /// <summary>The camera's least and greatest distance.</summary>
    public Vector2 camZoomMinMax = new(1, 4);
    public float cameraOffsetY = 0.6f;
    public float runSpeed = 1;

    /// <summary>How deep the water must be for the animal to swim, and so how deep it floats.</summary>
    public float swimColliderOffsetY;

    /// <summary>How deep the animal must be to lose its breath.</summary>
    public float submergedColliderOffsetY = 1;
    public float colliderLength = 0.5f;
    public float colliderRadius = 0.5f;
    public float audioPitch = 1;
}
