namespace Tessel.Server;

/// <summary>How far the sample account has come in the stories, and when the Nocta key comes into play.</summary>
internal static class StorySeeds
{
    /// <summary>The chapter of the main story whose opening brings the Nocta key.</summary>
    private const int NoctaKeyChapter = 3;

    public static bool IsNoctaKeyReleased(Player player) => MainStory.ConditionOf(player, NoctaKeyChapter) is null;

    /// <summary>A few keys, so that the sample account can open some locked episodes but not all of them.</summary>
    public static void Apply(Player player)
    {
        player.Items[StoryBook.StoryKeyId] = 2;
        player.Items[StoryBook.NoctaKeyId] = 2;
    }
}
