namespace Floe.Content.Cast;

/// <summary>Who moves a model, which decides the timing of its attack and how it carries things.</summary>
public enum Role
{
    Player,
    Member,
    Wild,

    /// <summary>On show: it ignores the ground, keeps to any state that is played, and walks on the spot.</summary>
    Preview,
}
