/*
 * Derives ages from stored joining dates and the game's clock, and weights from age stage, size
 * and gender. GetAnimalAge is the base: AgeStageOf turns its months into a stage, and
 * CheckForAgeLevelIncrease compares that with the stage a member currently shows. Weights are kept
 * in mateWeight and playerWeight, so they must be recomputed when a stage changes. Reading a
 * joining date can also write to the save.
 */
using System.Globalization;

namespace Floe.Game;

// How old and how heavy the animals of the pack are.
public sealed partial class SimManager
{
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    const string DayFormat = "MM/dd/yyyy";
    const int FounderStartingAge = 12;
    /// <summary>
    /// Bounds both parts of an age, so that their sum stays far below the limit of an int even with
    /// absurd saved values.
    /// </summary>
    const int MostMonths = 1_000_000;
    const float MemberPounds = 120;

    /// <summary>Pounds, by mate slot.</summary>
    public readonly int[] mateWeight = [.. Enumerable.Repeat(1, MateSlots)];
    public int playerWeight = 1;

    public string CurrentDateText => myTimeController.Now.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>In months. The month of joining counts as a whole one.</summary>
    public int GetAnimalAge(int packId)
    {
        var keys = Keys.Member(packId);
        var startingAge =
            packId == Founder ? FounderStartingAge : Math.Clamp(Save.Get(keys.StartingAge), 0, MostMonths);
        // Calendar months are compared, not days: joining on the last day of March gives 2 on the
        // first of May. A clock set back before the joining date still yields 1 after the clamp.
        var monthsInPack = MonthCount(myTimeController.Now) - GetDateInMonths(Save.Get(keys.JoinDate), packId);
        return startingAge + Math.Clamp(monthsInPack, 1, MostMonths);
    }

    public string GetAnimalAgeString(int packId)
    {
        // 27 months read as "2y 3m". A part that is zero is left out, but the space stays, so 5
        // months give " 5m".
        var (years, months) = Math.DivRem(GetAnimalAge(packId), 12);
        return $"{(years > 0 ? $"{years}y" : "")} {(months > 0 ? $"{months}m" : "")}";
    }

    public int GetDateInMonths(string date, int packId) => MonthCount(ReadJoinDate(date, packId));

    public string GetDateJoined(int packId) =>
        ReadJoinDate(Save.Get(Keys.Member(packId).JoinDate), packId).ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Lets the young grow, once a month.</summary>
    public void CheckForAgeLevelIncrease()
    {
        foreach (var member in Members)
        {
            var packId = PackIdOf(member.mateOrderIndex);
            var stage = AgeStageOf(packId);
            // Stage numbers fall with growth, from Cub at 2 to Adult at 0, so only a smaller
            // number means the animal has grown.
            if (stage >= member.curAgeIndex)
                continue;
            if (member.curAgeIndex == AgeStage.Cub)
            {
                member.LetGo();
                member.SetBondedMode(isGrown: true, member.mateOrderIndex, CheckIfFollowing(packId));
            }
            Save.Set(Keys.Member(packId).Age, stage);
            Dress(member, stage);
            // Must follow Dress, as WeightOf reads the stage from the member itself.
            mateWeight[member.mateOrderIndex] = WeightOf(member);
            RefreshHuntersInfo();
            if (member.Entity.Get<QuestGiver>() is { isInitialized: false } giver)
                giver.ChangeGiver();
        }
    }

    public void CalculateWeights()
    {
        playerWeight = Weigh(Random.Range(110f, 130f), curPackIndex, curPlayer.curAgeIndex);
        foreach (var member in Members)
            mateWeight[member.mateOrderIndex] = WeightOf(member);
    }

    /// <summary>
    /// Position 0 is the controlled animal, so the mate at position 3 has its weight in slot 2.
    /// </summary>
    public int GetAnimalWeight(int packId) =>
        GetNaturalOrderIndex(packId) is var position and > 0 ? mateWeight[position - 1] : playerWeight;

    /// <summary>
    /// Numbers months without a break across years: December gives 12 + 12y and the next January 13
    /// + 12y.
    /// </summary>
    static int MonthCount(DateTime date) => date.Month + 12 * date.Year;

    void SaveJoinDate(int packId) => Save.Set(Keys.Member(packId).JoinDate, CurrentDateText);

    /// <summary>A date that is missing or cannot be read becomes one in last year's May, and is stored as that.</summary>
    DateTime ReadJoinDate(string text, int packId)
    {
        // Only the first ten characters, the day, are parsed; the time behind them may be damaged
        // or absent. An empty text fails to parse and takes the fallback below.
        var day = text.AsSpan(0, Math.Min(text.Length, DayFormat.Length));
        if (DateTime.TryParseExact(day, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
            return date;

        date = new(myTimeController.Now.Year - 1, 5, 3, 12, 0, 0);
        Save.Set(Keys.Member(packId).JoinDate, date.ToString(DateFormat, CultureInfo.InvariantCulture));
        return date;
    }

    int AgeStageOf(int packId) => packId == Founder ? AgeStage.Adult : AgeStage.At(GetAnimalAge(packId));

    int WeightOf(MateBehaviorController member) =>
        Weigh(MemberPounds, PackIdOf(member.mateOrderIndex), member.curAgeIndex);

    int Weigh(float pounds, int packId, int stage)
    {
        ReadOnlySpan<float> byStage = [1, 0.5f, 0.3f];
        var byGender = GetMateGender(packId) == Female ? 0.8f : 1;
        // The cast drops the fraction. A young female member of size 1 weighs 120 * 1 * 0.8 * 0.5
        // = 48.
        return (int)(pounds * StoredSize(Keys.Member(packId).HeightSize) * byGender * byStage[stage]);
    }
}
