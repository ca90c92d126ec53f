namespace Floe.Game;

/// <summary>The page of the settings page that a setting is on.</summary>
public enum SettingTab
{
    Gameplay,
    Graphics,
    Audio,
}

/// <summary>Whether a setting belongs to the save slot or is the same in every slot.</summary>
public enum SettingScope
{
    Slot,
    AllSlots,
}

/// <summary>When the stored value comes back at start-up.</summary>
public enum SettingRestore
{
    /// <summary>Whenever its key is stored, brought into the setting's range.</summary>
    WhenStored,

    /// <summary>Only when its key holds 1: a 0 or a missing key leaves the game as the scene has it.</summary>
    WhenSet,

    /// <summary>At every start, a missing key counting as 0.</summary>
    Always,

    /// <summary>By the start routine, before everything else: the shadows, which the first picture already shows.</summary>
    AtStart,
}

/// <summary>The label of the settings page that shows a setting, held by the rules.</summary>
public delegate ref Label SettingStatus(SimManager sim);

/// <summary>
/// One setting, declared once in <see cref="Settings"/>: its caption and tab, the key it is kept under, its default and
/// range, the words its label shows and what it changes. Values are as the key holds them, so a switch whose key says
/// "Deactivate" is 1 while that is so, and old saves read the same. The page, the restore step and the tests read it.
/// </summary>
/// <param name="Key">Its key; every slot has its own unless <see cref="Scope"/> says otherwise.</param>
/// <param name="Default">What a new slot has, as stored.</param>
public sealed record Setting(
    string Caption,
    SettingTab Tab,
    Func<Keys, IntKey> Key,
    int Default,
    int Lowest,
    int Highest
)
{
    public SettingScope Scope { get; init; }

    public SettingRestore Restore { get; init; }

    /// <summary>What its label says for each value from <see cref="Lowest"/> up; without words it shows the number.</summary>
    public IReadOnlyList<string>? Words { get; init; }

    /// <summary>Whether the page shows it as a switch rather than as a stepper.</summary>
    public bool IsSwitch { get; init; }

    /// <summary>The stored value of a switch while it is on, which the page shows with its knob to the right.</summary>
    public int On { get; init; } = 1;

    /// <summary>What the game has now, as it would be stored.</summary>
    public Func<SimManager, int> Value { get; init; } = _ => throw Unfinished();

    /// <summary>Makes the game as a stored value says, without a click: the restore step.</summary>
    public Action<SimManager, int> Apply { get; init; } = (_, _) => throw Unfinished();

    /// <summary>The down button of a stepper, the off side of a switch.</summary>
    public Func<SimManager, Action> Lower { get; init; } = _ => throw Unfinished();

    /// <summary>The up button of a stepper, the on side of a switch.</summary>
    public Func<SimManager, Action> Raise { get; init; } = _ => throw Unfinished();

    /// <summary>The label that the rules write when they apply it; the page fills it in.</summary>
    public SettingStatus? Status { get; init; }

    /// <summary>Whether the switch is on now.</summary>
    public bool IsOn(SimManager sim) => Value(sim) == On;

    public string Show(int value) => Words is { } words ? words[value - Lowest] : $"{value}";

    static InvalidOperationException Unfinished() => new("A setting is declared without all it does");
}
