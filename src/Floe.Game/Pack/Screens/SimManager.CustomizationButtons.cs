/*
 * Gives each numbered button a handler without parameters that passes on its number less 1, since
 * coats, manes and animals count from 0. Coat and mane picks go to SetColor and SetManeColor,
 * which save them at once.
 */
namespace Floe.Game;

// The numbered buttons of the customisation tab.
public sealed partial class SimManager
{
    /// <summary>
    /// A new coat also redraws the mane choices, which are pictured on it.
    /// </summary>
    public void ChooseColor1() => SetColor(0);

    public void ChooseColor2() => SetColor(1);

    public void ChooseColor3() => SetColor(2);

    public void ChooseColor4() => SetColor(3);

    public void ChooseColor5() => SetColor(4);

    public void ChooseColor6() => SetColor(5);

    public void ChooseColor7() => SetColor(6);

    public void ChooseColor8() => SetColor(7);

    public void ChooseColor9() => SetColor(8);

    public void ChooseColor10() => SetColor(9);

    /// <summary>
    /// Leaves the coat index alone, so any mane can go with any coat.
    /// </summary>
    public void ChooseMane1() => SetManeColor(0);

    public void ChooseMane2() => SetManeColor(1);

    public void ChooseMane3() => SetManeColor(2);

    public void ChooseMane4() => SetManeColor(3);

    public void ChooseMane5() => SetManeColor(4);

    public void ChooseMane6() => SetManeColor(5);

    public void ChooseMane7() => SetManeColor(6);

    public void ChooseMane8() => SetManeColor(7);

    public void ChooseMane9() => SetManeColor(8);

    public void ChooseMane10() => SetManeColor(9);

    /// <summary>
    /// The number is a species index, the same kind as the curAnimalIndex that
    /// ShowCustomizationPanel previews on opening.
    /// </summary>
    public void PreviewAnimal1() => PreviewAnimal(0);

    public void PreviewAnimal2() => PreviewAnimal(1);

    public void PreviewAnimal3() => PreviewAnimal(2);

    public void PreviewAnimal4() => PreviewAnimal(3);

    public void PreviewAnimal5() => PreviewAnimal(4);

    public void PreviewAnimal6() => PreviewAnimal(5);

    public void PreviewAnimal7() => PreviewAnimal(6);

    public void PreviewAnimal8() => PreviewAnimal(7);

    public void PreviewAnimal9() => PreviewAnimal(8);

    public void PreviewAnimal10() => PreviewAnimal(9);
}
