namespace Tessel.OutGame;

partial class PanelManager
{
    private readonly Stack<ChangeParam> changeParams = new(10);
    private ChangeParam? currentParam;

    /// <summary>Records a state that has been entered. Stepping back to where one came from adds no entry.</summary>
    public void StackParam(OutGamePanelType type, int subState, int param)
    {
        var entered = new ChangeParam(type, subState, param);
        if (currentParam is not null && !(changeParams.TryPeek(out var top) && top == entered))
        {
            changeParams.Push(currentParam);
        }

        currentParam = entered;
    }

    /// <summary>Takes the entry to go back to. The state that is being left will not be recorded.</summary>
    public ChangeParam? PopParam()
    {
        if (changeParams.TryPop(out var top))
        {
            currentParam = null;
        }

        return top;
    }

    public void SetCurrentStackParam(int param) => currentParam?.Param = param;

    public void ClearStackParam()
    {
        changeParams.Clear();
        currentParam = null;
    }

    /// <summary>An entry of the back stack.</summary>
    public sealed record ChangeParam(OutGamePanelType Type, int SubState, int Param)
    {
        public int Param { get; set; } = Param;
    }
}
