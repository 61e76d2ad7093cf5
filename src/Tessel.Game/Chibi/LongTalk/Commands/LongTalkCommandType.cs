namespace Tessel.OutGame;

/// <summary>The kinds of command in a long talk. No command has the first or the last.</summary>
public enum LongTalkCommandType
{
    Setup,
    InitGroup,
    SetPosition,
    Translate,
    Flip,
    Motion,
    Words,
    Wait,
    End,
    Layer,
    Voice,
    MAX,
}
