/*
 * Builds the animal's name one character at a time, from the on-screen keys and from a real
 * keyboard. The key handlers and OnFrame all go through AddToName, which sets the length limit and
 * the case. It, backspace and clear then go through Edit, which keeps the field, the label and the
 * save in step. Enter passes the name to the Sim and closes the panel.
 */
namespace Floe.Game;

/// <summary>The keyboard on which the controlled animal is named. A real keyboard types on it too.</summary>
public sealed class CustomKeyboardScript : GameComponent
{
    const int LongestName = 11;

    public Entity keyboardPanel;
    public Label curNameDisplay;
    public string curAnimalName = "";

    public void AddToName(string letterToAdd)
    {
        // The length is checked before the piece is added, so callers must pass one character at a
        // time to stay within 11. The first character becomes upper case and the rest lower: A, N,
        // N gives "Ann". A leading space counts as the first, so the letter after it stays lower
        // case.
        if (curAnimalName.Length < LongestName)
            Edit(
                curAnimalName.Length == 0
                    ? letterToAdd.ToUpperInvariant()
                    : curAnimalName + letterToAdd.ToLowerInvariant()
            );
    }

    public void PressedBackspace()
    {
        if (curAnimalName.Length > 0)
            Edit(curAnimalName[..^1]);
    }

    public void PressedClear() => Edit("");

    /// <summary>
    /// An empty name is not stopped here; it is passed on like any other.
    /// </summary>
    public void PressedKeyboardEnter()
    {
        Sim.SetNewName(curAnimalName, 0);
        ExitKeyboard();
    }

    /// <summary>
    /// Edit has already saved each change, so leaving without Enter does not undo the typing; it
    /// only skips SetNewName.
    /// </summary>
    public void ExitKeyboard() => keyboardPanel.SetActive(false);

    public void PressedSpace() => AddToName(" ");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyA() => AddToName("A");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyB() => AddToName("B");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyC() => AddToName("C");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyD() => AddToName("D");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyE() => AddToName("E");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyF() => AddToName("F");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyG() => AddToName("G");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyH() => AddToName("H");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyI() => AddToName("I");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyJ() => AddToName("J");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyK() => AddToName("K");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyL() => AddToName("L");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyM() => AddToName("M");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyN() => AddToName("N");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyO() => AddToName("O");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyP() => AddToName("P");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyQ() => AddToName("Q");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyR() => AddToName("R");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyS() => AddToName("S");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyT() => AddToName("T");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyU() => AddToName("U");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyV() => AddToName("V");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyW() => AddToName("W");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyX() => AddToName("X");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyY() => AddToName("Y");

    [Kept(KeptAttribute.Key)]
    public void PressedKeyZ() => AddToName("Z");

    protected override void OnEnable()
    {
        // Editing carries on from the label's text, so the label must hold the right name before
        // this is enabled.
        curAnimalName = curNameDisplay.Text;
        Host.Input.WantsText = true;
    }

    protected override void OnDisable() => Host.Input.WantsText = false;

    protected override void OnFrame()
    {
        // Digits, punctuation and accented letters are dropped. The typed case does not matter,
        // since AddToName sets its own.
        foreach (var letter in Host.Input.TypedText)
            if (char.IsAsciiLetter(letter) || letter == ' ')
                AddToName(letter.ToString());
    }

    void Edit(string name)
    {
        curNameDisplay.Text = curAnimalName = name;
        Save.Set(Keys.TypedName, name);
    }
}
