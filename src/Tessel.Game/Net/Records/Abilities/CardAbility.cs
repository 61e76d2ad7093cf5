namespace Tessel.Net;

/// <summary>A user card's ability board. The server gives the steps; the client works out the totals.</summary>
public sealed class CardAbility
{
    public List<CommonItem> RequreItems = new(4);
    public int AddPassion;
    public int AddCool;
    public int AddElegant;

    /// <summary>One line for each kind of extra that the chosen steps open.</summary>
    public string Text;

    /// <summary>0 when the chosen steps cannot all be paid with gold.</summary>
    public int TotalGold;

    public CardAbilityItem[] Abilities;

    public void ResetParam()
    {
        RequreItems.Clear();
        AddPassion = 0;
        AddCool = 0;
        AddElegant = 0;
        TotalGold = 0;
        Text = "";
    }

    /// <summary>Totals what the steps from one index up to, but without, another would cost and give.</summary>
    public void CalcRequireParam(int startStep, int endStep)
    {
        ResetParam();
        if (startStep >= endStep)
        {
            return;
        }

        var steps = Abilities.Take(endStep).Skip(startStep).Where(step => step.Status != OpenStatus.Open).ToList();
        var gains = steps.SelectMany(step => step.Parameters ?? []).ToLookup(gain => gain.Type, gain => gain.Value);
        AddPassion = gains[CardAbilityType.Passion].Sum();
        AddCool = gains[CardAbilityType.Cool].Sum();
        AddElegant = gains[CardAbilityType.Elegant].Sum();
        TotalGold = steps.Any(step => step.Gold == 0) ? 0 : steps.Sum(step => step.Gold);
        RequreItems.AddRange(steps
            .SelectMany(step => step.Costs ?? [])
            .Where(cost => cost.Type == CommonItemType.Item)
            .GroupBy(cost => cost.Id, cost => cost.Amount)
            .Select(same => new CommonItem { Type = CommonItemType.Item, Id = same.Key, Amount = same.Sum() }));
        Text = string.Concat(steps.Select(step => step.Type).Distinct().Select(ExtraLine));
    }

    public void UpdateAbilityStatusOpen(int prevStep, int end)
    {
        for (var i = prevStep; i < end; i++)
        {
            Abilities[i].Status = OpenStatus.Open;
        }
    }

    /// <summary>Counts the open steps from an index onwards.</summary>
    public int GetDestinationOpenStep(int currentStep) =>
        Abilities.Skip(currentStep).Count(step => step.Status == OpenStatus.Open);

    /// <summary>The rate once the steps up to one are open, with the open steps that lie beyond it.</summary>
    public int ReleaseRateAfter(int step) =>
        AbilityReleaseRate.Of(step + GetDestinationOpenStep(step), Abilities.Length);

    private static string ExtraLine(CardAbilityType type) => type switch
    {
        CardAbilityType.Awakening => TextTemp.CardAbilityReleaseAwake + "\n",
        CardAbilityType.Voice => TextTemp.CardAbilityReleaseVoice + "\n",
        CardAbilityType.Story => TextTemp.CardAbilityReleaseStory + "\n",
        CardAbilityType.LessonTalk => TextTemp.CardAbilityReleaseLessonTalk + "\n",
        _ => "",
    };
}
