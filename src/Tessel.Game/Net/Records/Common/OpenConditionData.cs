namespace Tessel.Net;

/// <summary>What must happen before a locked thing opens.</summary>
public sealed class OpenConditionData
{
    public OpenConditionType Type;
    public string Text;
    public int Goal;

    /// <summary>Leads to where the condition can be met.</summary>
    public ActionButton? ActionButton;
}
