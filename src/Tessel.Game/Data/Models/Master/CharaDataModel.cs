namespace Tessel.Data;

/// <summary>The character masters. A fetch that fails does not call back.</summary>
public sealed class CharaDataModel : FetchingDataModel<Chara>
{
    public Chara[] ActiveCharas() => [.. Records.Where(chara => chara.Status == OpenStatus.Open)];

    public int ActiveCharaCount() => ActiveCharas().Length;

    public string[] GetCharaFirstNames() => Array.ConvertAll(ActiveCharas(), chara => chara.FirstName);

    /// <summary>For a caller that must go on without the record: a fetch that fails calls back with null.</summary>
    public void GetOrRequestOrNone(int key, Action<Chara?> onAnswer)
    {
        if (Get(key) is { } held)
        {
            onAnswer(held);
            return;
        }

        NetworkManager.I.Request(new CharaGetsApi
        {
            Param = { CharaIds = [key] },
            OnSuccess = response => Receive(response.Charas, key, onAnswer),
            OnError = _ => onAnswer(null),
        });
    }

    protected override void Request(int key, Action<Chara?>? onLoaded) => NetworkManager.I.Request(new CharaGetsApi
    {
        Param = { CharaIds = [key] },
        OnSuccess = response => Receive(response.Charas, key, onLoaded),
    });
}
