namespace Floe.Content.Interface;

/// <summary>One entry of a skill tree as the player sees it. Its icon goes by the skill's name.</summary>
public sealed record Skill(string Name, Icon Icon, string Description);
