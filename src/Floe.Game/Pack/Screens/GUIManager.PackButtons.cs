/*
 * Gives each numbered button a handler without parameters that passes on a fixed number. The
 * animal buttons pass a pack ID, not a position, to PickAnimal, where the open tab decides what
 * the pick does.
 */
namespace Floe.Game;

// The numbered buttons of the relationship and hunting-pack tabs.
public sealed partial class GUIManager
{
    public void DisplayInfoAnimal0() => PickAnimal(0);

    public void DisplayInfoAnimal1() => PickAnimal(1);

    public void DisplayInfoAnimal2() => PickAnimal(2);

    public void DisplayInfoAnimal3() => PickAnimal(3);

    public void DisplayInfoAnimal4() => PickAnimal(4);

    public void DisplayInfoAnimal5() => PickAnimal(5);

    public void DisplayInfoAnimal6() => PickAnimal(6);

    public void DisplayInfoAnimal7() => PickAnimal(7);

    public void DisplayInfoAnimal8() => PickAnimal(8);

    public void DisplayInfoAnimal9() => PickAnimal(9);

    /// <summary>
    /// These names count from 1 but spots count from 0; the RemoveHunter names below already carry
    /// the spot's own number.
    /// </summary>
    public void SelectSpot1() => HighlightSpot(0);

    public void SelectSpot2() => HighlightSpot(1);

    public void SelectSpot3() => HighlightSpot(2);

    public void SelectSpot4() => HighlightSpot(3);

    public void SelectSpot5() => HighlightSpot(4);

    public void RemoveHunter0() => RemoveHunter(0);

    public void RemoveHunter1() => RemoveHunter(1);

    public void RemoveHunter2() => RemoveHunter(2);

    public void RemoveHunter3() => RemoveHunter(3);

    public void RemoveHunter4() => RemoveHunter(4);
}
