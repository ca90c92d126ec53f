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

    public void PressedKeyboardEnter()
    {
        Sim.SetNewName(curAnimalName, 0);
        ExitKeyboard();
    }

    public void ExitKeyboard() => keyboardPanel.SetActive(false);

    public void PressedSpace() => AddToName(" ");

    public void PressedKeyA() => AddToName("A");

    public void PressedKeyB() => AddToName("B");

    public void PressedKeyC() => AddToName("C");

    public void PressedKeyD() => AddToName("D");

    public void PressedKeyE() => AddToName("E");

    public void PressedKeyF() => AddToName("F");

    public void PressedKeyG() => AddToName("G");

    public void PressedKeyH() => AddToName("H");

    public void PressedKeyI() => AddToName("I");

    public void PressedKeyJ() => AddToName("J");

    public void PressedKeyK() => AddToName("K");

    public void PressedKeyL() => AddToName("L");

    public void PressedKeyM() => AddToName("M");

    public void PressedKeyN() => AddToName("N");

    public void PressedKeyO() => AddToName("O");

    public void PressedKeyP() => AddToName("P");

    public void PressedKeyQ() => AddToName("Q");

    public void PressedKeyR() => AddToName("R");

    public void PressedKeyS() => AddToName("S");

    public void PressedKeyT() => AddToName("T");

    public void PressedKeyU() => AddToName("U");

    public void PressedKeyV() => AddToName("V");

    public void PressedKeyW() => AddToName("W");

    public void PressedKeyX() => AddToName("X");

    public void PressedKeyY() => AddToName("Y");

    public void PressedKeyZ() => AddToName("Z");

    protected override void OnEnable()
    {
        curAnimalName = curNameDisplay.Text;
        Host.Input.WantsText = true;
    }

    protected override void OnDisable() => Host.Input.WantsText = false;

    protected override void OnFrame()
    {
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
