namespace Tessel.OutGame;

/// <summary>Ends the talk after this scene, without any further wait or touch.</summary>
public sealed class LongTalkCommandEnd() : LongTalkCommandBase(LongTalkCommandType.End)
{
    public const string TAG = "End";

    public override List<string> Serialize() => BaseSerialize(TAG);
}
