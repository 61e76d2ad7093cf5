namespace Tessel.Net;

/// <summary>The level that the user has raised a character to.</summary>
public sealed class UserChara : IServerData<int>
{
    public int CharaId;
    public ExpGauge ExpGauge;

    public int GetKey() => CharaId;
}
