namespace Tessel.Data;

/// <summary>Acts on the values of one key of the launch link.</summary>
public abstract class StartParamAbstract
{
    /// <summary>The values that were redeemed, and so are not sent again.</summary>
    protected readonly List<string> requestedValues = [];

    /// <summary>Results that the player has not been shown yet.</summary>
    protected readonly List<string> requestedMessages = [];

    public virtual string Key => "";

    public bool IsAlreadyCalledAction { get; private set; }

    public bool HasMessages => requestedMessages.Count > 0;

    public List<string> GetMessages() => requestedMessages;

    public void ClearMessages() => requestedMessages.Clear();

    /// <summary>Calls back when every pair is finished; never, if there are none.</summary>
    public void CheckParam(StartParamStruct[] startParams, Action? action)
    {
        var remaining = startParams.Length;
        foreach (var (key, value) in startParams)
        {
            if (key != Key || requestedValues.Contains(value))
            {
                Finish();
            }
            else
            {
                Action(value, Finish);
                IsAlreadyCalledAction = true;
            }
        }

        void Finish()
        {
            if (--remaining == 0)
            {
                action?.Invoke();
            }
        }
    }

    protected abstract void Action(string value, Action action);
}
