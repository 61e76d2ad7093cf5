namespace Tessel.Server;

/// <summary>Spending a key on a locked episode or talk. The Nocta key works only once the main story brings it.</summary>
internal static class StoryKeys
{
    public static void Spend(Player player, int keyId)
    {
        Refusal.Unless(
            keyId != StoryBook.NoctaKeyId || StorySeeds.IsNoctaKeyReleased(player), "ノクタしおりはまだ使えません。");
        Refusal.Unless(player.Items.GetValueOrDefault(keyId) > 0, "開放に必要なアイテムが足りません。");
        player.Items[keyId]--;
    }
}
