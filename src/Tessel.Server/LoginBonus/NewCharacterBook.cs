namespace Tessel.Server;

/// <summary>The character who joins the academy, and the cards that come with them.</summary>
internal static class NewCharacterBook
{
    public const int CharacterId = 17;

    public static int[] CardIds => [.. GameCatalog.Default.Character(CharacterId).Cards.Take(2).Select(card => card.Id)];

    public static AddCharaInfo ToRecord() => new()
    {
        AssetName = ResourcePathOf(CharacterId),
        CardIds = CardIds,
        Text = "声楽の先生が新しく登場！",
    };

    private static string ResourcePathOf(int characterId) => $"newchara/logo/logo_{characterId:D3}";
}
