namespace Floe.Content.Cast;

/// <summary>The events that animals' animators raise.</summary>
public static class AnimalEvents
{
    public const string Roar = "Roar";
    public const string Growl = "Growl";
    public const string Bark = "Bark";
    public const string Whimper = "Whimper";
    public const string Attack = "Attack";
    public const string Breathe = "Breathe";
    public const string Pant = "Pant";
    public const string Grunt = "Grunt";
    public const string Jump = "Jump";
    public const string Touchdown = "Touchdown";
    public const string Snore = "Snore";
    public const string Chew = "Chew";
    public const string Lap = "Lap";
    public const string Die = "Die";
    public const string Flap = "Flap";
    public const string RightSplash = "RightSplash";
    public const string LeftSplash = "LeftSplash";

    /// <summary>Raised over and over while the animal is on its feet, so that one which is missed does no harm.</summary>
    public const string Ready = "Ready";
    public const string GotUp = "GotUp";
    public const string Dead = "Dead";

    /// <summary>The landing of each foot, in the order of the limbs.</summary>
    public static readonly IReadOnlyList<string> Steps = ["Step1", "Step2", "Step3", "Step4"];
}
