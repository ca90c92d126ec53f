/*
 * Builds the controls of the customising page and stores them in fields of SimManager and
 * GUIManager, whose methods the buttons and sliders call. Build lays out the looks panel first,
 * and the tint wheel made there is passed on to AddSpecies, so that the preview's stand can follow
 * its colour. AddSpecies also sets up a camera that films the previewed animal into a texture on
 * its panel. The keyboard for naming is put among the screen's dialogues, outside the tab.
 */
namespace Floe.Content.Pack;

/// <summary>Looks on the left, species on the right, and the animal itself in the open between them.</summary>
static class CustomiseTab
{
    const float Swatch = 54;

    /// <summary>
    /// Lowered by its own thickness, so its top is at height 0, where the animal's feet are.
    /// </summary>
    static readonly Mesh Stand = Shape.Mesh("Preview stand", () =>
        Shape.Cylinder(1.25f, 0.12f, sides: 40).At(0, -0.12f, 0).Painted(Colour.Hex(0xE8ECF4))
    );

    static readonly Texture Spectrum = new("Tint wheel", () => Pixels.Paint(96, 96, TintAt));

    public static void Build(SceneBuild build, Entity tab)
    {
        var sim = build.Sim;
        var looks = tab.Panel("Looks", new(-364, -26), new(332, 464));
        var name = looks.TextButton("Name", new(-52, 200), new(196, 40), sim.EditPlayerName).Clicking().Entity;
        name.Icon("pencil", new(76, 0), 18);
        // The simulation gets the label inside the button, so the button must contain one: First
        // throws if there is none.
        sim.customize_WolfNameLabel = name.All<Label>().First();
        looks.IconButton("Male", "male", new(80, 200), 40, sim.SetMale).Clicking();
        looks.IconButton("Female", "female", new(128, 200), 40, sim.SetFemale).Clicking();
        AddColours(looks, sim, build.Gui);
        var tint = AddTintWheel(looks, sim);

        sim.headSlider = Size("Head", -36, sim.ScaleHead);
        sim.earSlider = Size("Ears", -76, sim.ScaleEars);
        sim.tailSlider = Size("Tail", -116, sim.ScaleTail);
        sim.pawSlider = Size("Paws", -156, sim.ScalePaws);
        sim.heightSlider = Size("Height", -196, sim.ScaleHeight);

        // As large as the panel and added after its controls, so it covers them, and it blocks
        // touches so that they can't be used through it. It starts hidden and is handed to the
        // simulation.
        var cover = looks.Plate(default, new(332, 464), Theme.Ink.WithAlpha(0.86f), 20);
        cover.BlocksTouches = true;
        cover.Entity.Icon("lock", new(0, 40), 56, Theme.Muted);
        cover.Entity.Text("Select this animal to customise it", new(0, -24), new(240, 50), TextStyle.Heading);
        sim.customizeLockOverlay = cover.Entity.Hidden();

        AddSpecies(build, tab.Panel("Species", new(364, -26), new(332, 464)), tint);
        tab.TextButton("Done", new(0, -232), new(160, 46), sim.FinishedCustomization, accent: true);
        AddKeyboard(build);

        // Puts a caption and its bar on one line and returns the bar, so the caller can store it
        // in the simulation's field.
        Slider Size(string part, float y, Action changed)
        {
            looks.Text(part, new(8, y), new(46, 16), TextStyle.Caption.Left);
            return looks.DragBar(part, new(94, y), 104, changed);
        }
    }

    static void AddColours(Entity looks, SimManager sim, GUIManager gui)
    {
        // Backgrounds, labels and pages are parallel arrays with the coat at 0 and the mane at 1,
        // so their order must stay the same. The first button starts highlighted to match the page
        // that starts visible.
        Entity[] tabs =
        [
            looks.TextButton("Coat", new(-76, 152), new(146, 32), gui.ShowBodyColorOptions).Clicking().Entity,
            looks.TextButton("Mane", new(76, 152), new(146, 32), gui.ShowManeColorOptions).Clicking().Entity,
        ];
        gui.customize_ButtonBackgrounds = [.. tabs.Select(button => button.Get<Sprite>())];
        gui.customize_ButtonLabels = [.. tabs.Select(button => button.All<Label>().First())];
        (gui.customize_ButtonBackgrounds[0].Colour, gui.customize_ButtonLabels[0].Colour) = (Theme.Accent, Theme.Ink);
        var pages = gui.customize_ColorsPanels = [
            looks.Group("Coats", new(0, 98)),
            looks.Group("Manes", new(0, 98)).Hidden(),
        ];

        // The order of the actions matters: the rim is drawn around square i when colorIndex
        // equals i, so the action at each place must be the one that chooses that index.
        var coats = Choices(
            pages[0],
            "Coat",
            [
                sim.ChooseColor1,
                sim.ChooseColor2,
                sim.ChooseColor3,
                sim.ChooseColor4,
                sim.ChooseColor5,
                sim.ChooseColor6,
                sim.ChooseColor7,
                sim.ChooseColor8,
                sim.ChooseColor9,
                sim.ChooseColor10,
            ],
            () => sim.colorIndex
        );
        var manes = Choices(
            pages[1],
            "Mane",
            [
                sim.ChooseMane1,
                sim.ChooseMane2,
                sim.ChooseMane3,
                sim.ChooseMane4,
                sim.ChooseMane5,
                sim.ChooseMane6,
                sim.ChooseMane7,
                sim.ChooseMane8,
                sim.ChooseMane9,
                sim.ChooseMane10,
            ],
            () => sim.colorManeIndex
        );
        // The pictures start with a blank name, and the simulation holds the sprites. A mane
        // square has two in the same place, with the face added first and the mane after it.
        sim.colorPics = [.. coats.Select(choice => choice.Icon(" ", default, 46))];
        sim.colorManeFacePics = [.. manes.Select(choice => choice.Icon(" ", default, 46))];
        sim.colorManePics = [.. manes.Select(choice => choice.Icon(" ", default, 46))];
        (sim.colorLocks, sim.colorManeLocks) = (Locks(coats), Locks(manes));

        // Lock i goes on choice i + 1, so the first choice has no lock. With ten choices there can
        // be at most nine unlock levels before the index runs out of range.
        static Entity[] Locks(Entity[] choices) =>
            [.. SimManager.ColourUnlockLevels.Select((level, i) => PackPage.Lock(choices[i + 1], level, Swatch))];
    }

    /// <summary>Two rows of five squares, with a rim around the chosen one.</summary>
    static Entity[] Choices(Entity page, string name, Action[] choose, Func<int> chosen) =>
        [
            .. choose.Select(
                (action, i) =>
                {
                    // The remainder gives the column, centred on the page, and the whole division
                    // gives the row: i = 7 lands at X 0, Y -61. A step of 61 leaves 7 between
                    // squares of 54.
                    var plate = page.Plate(new((i % 5 - 2) * 61, i / 5 * -61), new(Swatch), Theme.Control, Swatch / 5);
                    // The rim is worked out again each frame from the current choice, so a choice
                    // made elsewhere shows without any notice to this page.
                    return plate
                        .Tappable($"{name} {i + 1}", action)
                        .Clicking()
                        .Entity.EachFrame(() => plate.Border = chosen() == i ? new(2.5f, Theme.Accent) : Theme.Rim);
                }
            ),
        ];

    /// <summary>
    /// Returns the picker so that others can listen to its onChange as well.
    /// </summary>
    static UIColorPicker AddTintWheel(Entity looks, SimManager sim)
    {
        looks.Text("Tint", new(-104, -196), new(40, 16), TextStyle.Caption);
        sim.tintPreviewImage = looks.Plate(new(-66, -196), new(26), Colour.White);
        var wheel = looks.Group("Tint wheel", new(-90, -100));
        var spectrum = wheel.Plate(default, new(124), Colour.White);
        spectrum.Texture = Spectrum;
        var thumb = wheel.Plate(default, new(16), Theme.Ink);
        thumb.RingWidth = 3;

        // The ring holds a drop of the colour beneath it, wherever the finger has last been.
        var drop = thumb.Entity.Plate(default, new(9), Colour.White, name: "Tint under the thumb");
        // Its size must match the spectrum plate, as both are 124 across, so that a touch falls on
        // the colour shown beneath it.
        var picker = new UIColorPicker
        {
            Size = new(124),
            circular = true,
            colorSpectrum = spectrum,
            thumb = thumb,
        };
        picker.onChange.Add(drop.Entity.Add(new UIColorWidget { widget = drop }).OnColorChange);
        wheel.With(picker, new Button { Feedback = 0 });
        return picker;
    }

    /// <summary>White in the middle, and the hues around the rim.</summary>
    static Colour TintAt(Vector2 uv)
    {
        // Moves the origin to the middle of the texture, with each axis running from -1 to 1. The
        // angle then gives the hue, and the distance from the middle how far it is from white.
        var offset = uv * 2 - Vector2.One;
        var hue = Angles.Atan2(offset.Y, offset.X);
        return Colour.Lerp(Colour.White, new(Channel(0), Channel(120), Channel(240)), offset.Length());

        // A channel is full within 60 degrees of its peak and fades to nothing at 120. Hue 60 has
        // red and green both at 1, which is yellow, and hue 90 has red at 0.5 and green at 1.
        float Channel(float peak) => Scalar.Clamp01(2 - MathF.Abs(Angles.Delta(hue, peak)) / 60);
    }

    static void AddSpecies(SceneBuild build, Entity panel, UIColorPicker tint)
    {
        var sim = build.Sim;
        sim.previewAnimalLabel = panel.Text("", new(0, 202), new(300, 32), TextStyle.Title);
        var choices = Choices(
            panel.Group("Choices", new(0, -72)),
            "Species",
            [
                sim.PreviewAnimal1,
                sim.PreviewAnimal2,
                sim.PreviewAnimal3,
                sim.PreviewAnimal4,
                sim.PreviewAnimal5,
                sim.PreviewAnimal6,
                sim.PreviewAnimal7,
                sim.PreviewAnimal8,
                sim.PreviewAnimal9,
                sim.PreviewAnimal10,
            ],
            () => sim.previewAnimalIndex
        );
        // The icon's name starts with the choice's index, so the fourth square asks for 3/cat0_0.
        foreach (var (species, choice) in choices.Index())
            choice.Icon($"{species}/cat0_0", default, 46);

        var select = panel.TextButton("select", new(0, -198), new(200, 44), sim.SelectPreviewAnimal).Clicking().Entity;
        (sim.selectButtonBG, sim.selectButtonLabel) = (select.Icon(" ", new(-66, 0), 20), select.All<Label>().First());
        // Answers to one name and gives null for the rest.
        build.Screen.Art.Add(name => name == "button1" ? Motifs.Tick : null);

        // Far below the world, where no other camera looks.
        sim.previewSpawnPos = build.Scene.Root.Child("Species preview", new(0, -500, 0));

        // The animal stands on a low round stand, which takes the colour under the tint wheel's thumb.
        var stand = sim.previewSpawnPos.Child("Stand");
        // The camera below draws the interface layer alone, so the stand would be missing from the
        // picture on another layer.
        stand.Layer = Layers.Interface;
        stand.Show(Stand, PropMaterials.Of(build.Scene).Plain);
        tint.onChange.Add(stand.Add(new UIColorRenderer()).OnColorChange);
        // 450 by 315 has the same proportions as the 300 by 210 plate that shows it, so the animal
        // isn't stretched.
        var picture = new RenderTexture("Species preview", 450, 315);
        // From 4.2 behind and 1.2 up, a tilt of 7 degrees aims the view at about 0.7 above the
        // middle of the stand.
        var eye = sim.previewSpawnPos.Child("Eye", new(0, 1.2f, -4.2f)).Hidden();
        eye.LocalEuler = new(7, 0, 0);
        eye.Add(
            new Camera
            {
                Target = picture,
                StudioLight = true,
                FieldOfView = 30,
                Background = Colour.Hex(0x4D7DB8),
                CullingMask = LayerMask.Of(Layers.Interface),
            }
        );
        panel.Plate(new(0, 72), new(300, 210), Colour.White, 14).Texture = picture;
        // The camera works just while the species panel is showing. The check hangs on the spawn
        // point and not on the eye, which it switches on and off.
        sim.previewSpawnPos.EachFrame(() => eye.SetActive(panel.IsActive));
    }

    static void AddKeyboard(SceneBuild build)
    {
        var sim = build.Sim;
        sim.keyboardPanel = build.Screen.Dialogues.Backdrop("Keyboard").Hidden();
        var panel = sim.keyboardPanel.Panel("Panel", default, new(720, 400));
        sim.keyboardNameDisplay = panel
            .Plate(new(0, 146), new(520, 56), Theme.Well)
            .Entity.Text("", default, new(480, 36), TextStyle.Title);
        // Made after the name display, which it needs, and before the keys, which call its
        // methods.
        var keyboard = sim.keyboardPanel.Add(
            new CustomKeyboardScript { keyboardPanel = sim.keyboardPanel, curNameDisplay = sim.keyboardNameDisplay }
        );

        // Rows are centred whatever their length: ten letters run from X -297 to 297 and nine from
        // -264 to 264. The rows lie at Y 68, 4 and -60, and Backspace shares the last one, to the
        // right of M.
        foreach (var (row, letters) in ((string[])["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"]).Index())
        foreach (var (column, letter) in letters.Select(char.ToString).Index())
            panel
                .TextButton(letter, new((column - (letters.Length - 1) / 2f) * 66, 68 - row * 64), new(58, 56), () =>
                    keyboard.AddToName(letter)
                )
                .Clicking();
        panel.IconButton("Backspace", "backspace", new(280, -60), 56, keyboard.PressedBackspace).Clicking();
        panel.TextButton("Clear", new(-246, -140), new(150, 52), keyboard.PressedClear).Clicking();
        panel.TextButton("Space", new(0, -140), new(310, 52), keyboard.PressedSpace).Clicking();
        panel.TextButton("Enter", new(246, -140), new(150, 52), keyboard.PressedKeyboardEnter, accent: true).Clicking();
        panel.CloseButton(new(324, 164), keyboard.ExitKeyboard);
    }
}
