namespace Floe.Content.Interface;

/// <summary>
/// The parts that every screen is built from. Each adds a child to an entity, centred on <c>at</c> (y up, from the
/// parent's centre), and returns what the rules will want to hold. Later children are drawn on top.
/// </summary>
public static class Kit
{
    public const float Round = 1000;

    public static Entity Group(this Entity parent, string name, Vector2 at = default) => parent.Child(name, new(at, 0));

    /// <summary>A group on an edge or corner of the window: (-1, 1) is the top left. Its parent must be at the centre.</summary>
    public static Entity Anchored(this Entity parent, string name, float x, float y) =>
        parent.Group(name).With(new Anchor(new(x, y)));

    /// <summary>A group whose children line up by themselves.</summary>
    public static Grid Row(
        this Entity parent,
        string name,
        Vector2 at,
        Vector2 step,
        Align align = Align.Centre,
        int columns = int.MaxValue
    ) =>
        parent
            .Group(name, at)
            .Add(
                new Grid
                {
                    Step = step,
                    Align = align,
                    Columns = columns,
                }
            );

    /// <summary>A group that hangs over an object of the world, kept out from under the announcements.</summary>
    public static WorldFollower Follower(this Entity parent, string name, Vector2? screenMargin = null)
    {
        var follower = parent.Group(name).Add(new WorldFollower { ScreenMargin = screenMargin });
        follower.Settle = place => NoticeRoom.Around(follower, place);
        return follower;
    }

    /// <summary>Switches it off, for the rules to show later.</summary>
    public static Entity Hidden(this Entity entity)
    {
        entity.SetActive(false);
        return entity;
    }

    /// <summary>Makes it fade and slide whenever it is switched on or off.</summary>
    public static Entity Eased(this Entity entity, Vector2 from = default, float scale = 1) =>
        entity.With(new Transition { Offset = from, Scale = scale });

    /// <summary>A rounded shape of one colour.</summary>
    public static Sprite Plate(
        this Entity parent,
        Vector2 at,
        Vector2 size,
        Colour colour,
        float radius = Round,
        string name = "Plate"
    ) =>
        parent
            .Group(name, at)
            .Add(
                new Sprite
                {
                    Size = size,
                    Colour = colour,
                    CornerRadius = radius,
                }
            );

    /// <summary>The blue panel. It stops touches, and eases in and out.</summary>
    public static Entity Panel(this Entity parent, string name, Vector2 at, Vector2 size, float radius = 20)
    {
        var plate = parent.Plate(at, size, Theme.Panel, radius, name);
        (plate.Shade, plate.Border, plate.Glow, plate.BlocksTouches) = (Theme.Shade, Theme.Rim, Theme.Shadow, true);
        return plate.Entity.Eased(new(0, -12), 0.97f);
    }

    /// <summary>A lighter area that groups things inside a panel.</summary>
    public static Entity Card(this Entity parent, string name, Vector2 at, Vector2 size) =>
        parent.Plate(at, size, Theme.Card, 14, name).Entity;

    /// <summary>Dims the whole window and stops every touch and key beneath it. Build a dialogue inside it.</summary>
    public static Entity Backdrop(this Entity parent, string name, float darkness = 0.45f) =>
        parent
            .Group(name)
            .With(
                new Sprite
                {
                    FillsScreen = true,
                    BlocksTouches = true,
                    Colour = Theme.Ink.WithAlpha(darkness),
                }
            )
            .Eased();

    /// <summary>Text that wraps, and then shrinks, to stay inside <paramref name="size"/>.</summary>
    public static Label Text(this Entity parent, string text, Vector2 at, Vector2 size, TextStyle style) =>
        parent
            .Group("Text", at)
            .Add(
                new Label
                {
                    Text = text,
                    Size = size,
                    FontSize = style.Size,
                    Weight = style.Weight,
                    Colour = style.Colour,
                    Align = style.Align,
                    VerticalAlign = style.VerticalAlign,
                    Halo = style.Halo,
                }
            );

    public static Sprite Icon(this Entity parent, string spriteName, Vector2 at, float size, Colour? tint = null) =>
        parent
            .Group("Icon", at)
            .Add(
                new Sprite
                {
                    SpriteName = spriteName,
                    Size = new(size),
                    Colour = tint ?? Colour.White,
                }
            );

    public static Slider Bar(this Entity parent, string name, Vector2 at, Vector2 size, Colour colour, float value = 0)
    {
        var track = parent.Plate(at, size, Theme.Ink.WithAlpha(0.68f), name: name).Entity;
        var fill = track.Plate(default, size - new Vector2(size.Y >= 10 ? 4 : 2), colour);
        fill.Shade = new(0.88f, 0.84f, 0.84f);
        return track.Add(new Slider { Foreground = fill, Value = value });
    }

    /// <summary>A bar that runs clockwise around a circle.</summary>
    public static Slider RingBar(
        this Entity parent,
        string name,
        Vector2 at,
        float diameter,
        float width,
        Colour colour
    )
    {
        var track = parent.Plate(at, new(diameter), Theme.Well, name: name);
        var fill = track.Entity.Plate(default, new(diameter), colour);
        (track.RingWidth, fill.RingWidth, fill.FillMode) = (width, width, FillMode.Clockwise);
        return track.Entity.Add(new Slider { Foreground = fill });
    }

    /// <summary>A slider that the player drags. Its fill is faint towards the small end and strong towards the large.</summary>
    public static Slider DragBar(this Entity parent, string name, Vector2 at, float length, Action changed)
    {
        var area = parent
            .Group(name, at)
            .With(new Widget { Size = new(length + 28, 34) }, new Button { Feedback = 0.5f });
        area.Plate(default, new(length, 8), Theme.Well);
        var fill = area.Plate(default, new(length, 8), Theme.Accent);
        var thumb = area.Plate(default, new(22), Colour.White);
        thumb.Glow = Theme.Shadow with { Width = 5 };
        var slider = area.Add(
            new Slider
            {
                Foreground = fill,
                Thumb = thumb.Entity,
                Value = 0.5f,
            }
        );
        slider.Changed += changed;
        area.Add(new UISliderAlpha { sprite = fill, alphas = [Colour.White.WithAlpha(0.4f), Colour.White] });
        return slider;
    }

    /// <summary>Makes any widget a button. Journeys find it by the name.</summary>
    public static Button Tappable(this Widget widget, string name, Action? clicked, Key key = Key.None)
    {
        widget.Entity.Name = name;
        var isRound = widget is Sprite { CornerRadius: Round } && widget.Size.X == widget.Size.Y;
        var button = widget.Entity.Add(new Button { Key = key, IsRound = isRound });
        button.Clicked += clicked;
        return button;
    }

    /// <summary>Gives the button a click, for one whose rule plays no sound of its own.</summary>
    public static Button Clicking(this Button button)
    {
        button.Sound = Sounds.SoftClick;
        return button;
    }

    /// <summary>
    /// Greys the button and all it holds while <paramref name="usable"/> says no, so that a button that would do
    /// nothing looks it. A tap still reaches it. Colours that the rules paint on it meanwhile are kept for when it
    /// can be used again.
    /// </summary>
    public static Button GreyedUnless(this Button button, Func<bool> usable)
    {
        Widget[] widgets = [.. button.Entity.All<Widget>().Where(widget => widget is Sprite or Label)];
        var own = widgets.Select(widget => widget.Colour).ToArray();
        var shown = own.ToArray();
        button.Entity.EachFrame(() =>
        {
            var greyed = !usable();
            for (var i = 0; i < widgets.Length; i++)
            {
                if (widgets[i].Colour != shown[i])
                    own[i] = widgets[i].Colour;
                shown[i] = widgets[i].Colour = greyed ? Greyed(own[i]) : own[i];
            }
        });
        return button;
    }

    /// <summary>A colour's lightness without its hue, faded, as a control that cannot be used shows.</summary>
    static Colour Greyed(Colour colour)
    {
        var light = 0.25f + 0.4f * (0.3f * colour.R + 0.59f * colour.G + 0.11f * colour.B);
        return new(light, light, light * 1.06f, colour.A * 0.55f);
    }

    /// <summary>Makes it act as it goes down and as it comes up, for actions and for holding.</summary>
    public static Button OnPress(this Button button, Action pressed, Action? released = null)
    {
        button.Pressed += pressed;
        button.Released += released;
        return button;
    }

    /// <summary>A pill with a caption, which is also its name. The accent marks the main choice of a panel.</summary>
    public static Button TextButton(
        this Entity parent,
        string caption,
        Vector2 at,
        Vector2 size,
        Action? clicked,
        Key key = Key.None,
        bool accent = false
    )
    {
        var plate = parent.Plate(at, size, accent ? Theme.Accent : Theme.Control);
        (plate.Shade, plate.Border) = (accent ? new(1, 0.86f, 0.7f) : Theme.Shade, Theme.Rim);
        var style = TextStyle.Heading.Sized(size.Y >= 40 ? 17 : 15).In(accent ? Theme.Ink : Colour.White);
        plate.Entity.Text(caption, default, size - new Vector2(20, 12), style);
        plate.Entity.KeyHint(key, new(size.X / 2 - 16, size.Y / 2));
        return plate.Tappable(caption, clicked, key);
    }

    /// <summary>A round button with an icon, and with its key on the rim.</summary>
    public static Button IconButton(
        this Entity parent,
        string name,
        string icon,
        Vector2 at,
        float diameter,
        Action? clicked,
        Key key = Key.None,
        Colour? colour = null
    )
    {
        var plate = parent.Plate(at, new(diameter), colour ?? Theme.Control);
        (plate.Shade, plate.Border) = (Theme.Shade, Theme.Rim);
        plate.Entity.Icon(icon, default, MathF.Round(diameter * 0.29f) * 2, colour == Theme.Accent ? Theme.Ink : null);
        plate.Entity.KeyHint(key, new(0, -diameter / 2));
        return plate.Tappable(name, clicked, key);
    }

    /// <summary>A round button with its name written beneath it.</summary>
    public static Button CaptionedButton(
        this Entity parent,
        string name,
        string icon,
        Vector2 at,
        float diameter,
        Action? clicked
    )
    {
        var button = parent.IconButton(name, icon, at, diameter, clicked);
        button.Entity.Text(
            name,
            new(0, -diameter / 2 - 11),
            new(diameter + 30, 14),
            TextStyle.Caption.In(Colour.White).Haloed
        );
        return button;
    }

    /// <summary>The cross for a panel's corner. Esc presses it.</summary>
    public static Button CloseButton(this Entity parent, Vector2 at, Action clicked) =>
        parent.IconButton("Close", "close", at, 40, clicked, Key.Escape);

    /// <summary>A tab whose returned sprite is for <see cref="SimManager.HandleButtonHighlights"/>.</summary>
    public static Sprite Tab(this Entity parent, string caption, string icon, Vector2 at, Vector2 size, Action clicked)
    {
        var state = parent
            .Group(caption, at)
            .Add(
                new Sprite
                {
                    Size = size,
                    CornerRadius = 12,
                    Colour = Theme.Ink.WithAlpha(SimManager.OtherTabAlpha),
                    AlphaScale = 2,
                }
            );
        state.Tappable(caption, clicked);
        state.Entity.TabFace(caption, icon, size, () => state.Alpha >= SimManager.ChosenTabAlpha);
        return state;
    }

    /// <summary>A tab that is lit while <paramref name="isChosen"/> says so.</summary>
    public static Button Tab(
        this Entity parent,
        string caption,
        string icon,
        Vector2 at,
        Vector2 size,
        Action clicked,
        Func<bool> isChosen
    )
    {
        var plate = parent.Plate(at, size, Theme.Ink.WithAlpha(SimManager.OtherTabAlpha), 12);
        plate.Entity.TabFace(caption, icon, size, isChosen);
        return plate.Tappable(caption, clicked);
    }

    /// <summary>The overlay that darkens a round button while its action cools down.</summary>
    public static SkillButton Cooldown(this Button button)
    {
        var size = button.Entity.Get<Widget>().Size;
        var overlay = button
            .Entity.Group("Cooldown")
            .Add(
                new Sprite
                {
                    Size = size,
                    CornerRadius = Round,
                    Colour = Theme.Ink.WithAlpha(0),
                    AlphaScale = 1.5f,
                }
            );
        var cooldown = overlay.Entity.Add(new SkillButton());
        var sweep = overlay.Entity.Plate(default, size, Theme.Accent);
        (sweep.RingWidth, sweep.FillMode, sweep.FillAmount) = (3, FillMode.Clockwise, 0);
        var seconds = overlay.Entity.Text("", default, size, TextStyle.Heading.Haloed);
        overlay.Entity.Add(new CooldownDial(cooldown, sweep, seconds));
        button.Entity.RaiseKeyHint();
        return cooldown;
    }

    /// <summary>A small key cap. Nothing for <see cref="Key.None"/>.</summary>
    public static void KeyHint(this Entity parent, Key key, Vector2 at)
    {
        if (key != Key.None)
            parent.KeyCap(key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""), at, 16);
    }

    public static Entity KeyCap(this Entity parent, string legend, Vector2 at, float height)
    {
        var size = new Vector2(
            MathF.Round(height * (legend.Length == 1 ? 1.06f : 0.6f + legend.Length * 0.39f)),
            height
        );
        var cap = parent.Plate(at, size, Colour.Hex(0xF2F7FF), height * 0.28f, "Key");
        (cap.Shade, cap.Glow) = (new(0.8f, 0.85f, 0.92f), Theme.Shadow with { Width = 3 });
        cap.Entity.Text(legend, default, default, TextStyle.Heading.Sized(MathF.Round(height * 0.66f)).In(Theme.Ink));
        return cap.Entity;
    }

    /// <summary>Runs some presentation every frame while the entity is active.</summary>
    public static Entity EachFrame(this Entity entity, Action update) => entity.With(new Updater(update));

    /// <summary>Keeps the key cap on top of whatever has been laid over a button since.</summary>
    public static void RaiseKeyHint(this Entity button)
    {
        if (button.Children.FirstOrDefault(child => child.Name == "Key") is not { } cap)
            return;
        button.Group("Raised").Attach(cap);
    }

    static void TabFace(this Entity tab, string caption, string icon, Vector2 size, Func<bool> isChosen)
    {
        var light = tab.Plate(default, size, Theme.Accent.WithAlpha(0), 12);
        light.Shade = new(1, 0.86f, 0.7f);
        var sign = tab.Icon(icon, new(24 - size.X / 2, 0), 22);
        var label = tab.Text(caption, new(18, 0), new(size.X - 52, 20), TextStyle.Strong.Left);
        tab.EachFrame(() =>
        {
            light.Alpha = Scalar.MoveTowards(light.Alpha, isChosen() ? 1 : 0, 0.2f);
            sign.Colour = label.Colour = Colour.Lerp(Colour.White, Theme.Ink, light.Alpha);
        });
    }
}
