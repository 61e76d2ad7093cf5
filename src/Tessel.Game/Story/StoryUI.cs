namespace Story;

/// <summary>Plays a list of episodes.</summary>
public sealed class StoryUI : Component
{
    // PENDING
    public static void RemoveAllCache() { }
}
