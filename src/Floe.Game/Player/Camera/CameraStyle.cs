namespace Floe.Game;

/// <summary>How the camera keeps up with the animal, numbered as it is saved.</summary>
public enum CameraStyle
{
    Locked,
    Free,
    FirstPerson,
}
