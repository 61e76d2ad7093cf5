namespace EditorTool;

/// <summary>The debug switch of the authoring tools.</summary>
public sealed class DebugOption
{
    private readonly OptionData m_Option = new();

    public bool debugFlg
    {
        get => m_Option.m_DebugFlg;
        set => m_Option.m_DebugFlg = value;
    }

    public sealed class OptionData
    {
        public bool m_DebugFlg = true;
    }
}
