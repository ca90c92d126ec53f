namespace Floe.Content.Interface;

/// <summary>How a label looks. Vary one with <c>with</c>, or with <see cref="Left"/>, <see cref="In"/> and the like.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Colour Colour)
{
    public static readonly TextStyle Title = new(28, FontWeight.Bold, Colour.White);
    public static readonly TextStyle Heading = new(20, FontWeight.Bold, Colour.White);
    public static readonly TextStyle Strong = new(16, FontWeight.SemiBold, Colour.White);
    public static readonly TextStyle Body = new(16, FontWeight.Regular, Colour.Hex(0xE4EEFA));
    public static readonly TextStyle Caption = new(13, FontWeight.SemiBold, Theme.Muted);

    public Align Align { get; init; } = Align.Centre;
    public Align VerticalAlign { get; init; } = Align.Centre;
    public Colour Halo { get; init; }

    public TextStyle Left => this with { Align = Align.Start };
    public TextStyle Right => this with { Align = Align.End };
    public TextStyle Top => this with { VerticalAlign = Align.Start };

    /// <summary>For text that lies straight on the world.</summary>
    public TextStyle Haloed => this with { Halo = Theme.Halo };

    public TextStyle In(Colour colour) => this with { Colour = colour };

    public TextStyle Sized(float size) => this with { Size = size };
}
