/*
 * Draws a single topic as a card with an icon disc at the left and the heading above the text.
 */
namespace Floe.Content.Interface;

/// <summary>One point that the guide or the instructions explain.</summary>
sealed record Topic(string Icon, string Heading, string Text)
{
    public void Show(Entity parent, Vector2 at, Vector2 size)
    {
        var card = parent.Card(Heading, at, size);
        var disc = card.Plate(new(48 - size.X / 2, 0), new(64), Theme.Control);
        disc.Shade = Theme.Shade;
        disc.Entity.Icon(Icon, default, 38);
        // The width less 112, centred at 40, starts 16 past the disc and ends 16 before the card's
        // right edge, whatever the size.
        card.Text(Heading, new(40, 22), new(size.X - 112, 20), TextStyle.Heading.Sized(18).In(Theme.Accent).Left);
        card.Text(Text, new(40, -20), new(size.X - 112, 44), TextStyle.Body.Left.Top);
    }
}
