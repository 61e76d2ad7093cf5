namespace Tessel.Server;

/// <summary>
/// The ten stages of each lesson, and the names by which a stage asks for its room and its characters' motions.
/// </summary>
internal static class LessonStages
{
    public const int Turns = 10;

    /// <summary>The turn at which a lesson tells its story, the first time only.</summary>
    public const int EpisodeTurn = 5;

    /// <summary>The turn after which an event's lesson calls its pair to the event's battle.</summary>
    public const int EventBattleTurn = 6;

    /// <summary>The motion set, "charaanim/ac_lesson_" followed by this; every character shares it.</summary>
    public const string Animation = "practice";

    /// <summary>The entrance, followed by "_L" or "_R".</summary>
    public const string AppearAnimation = "appear";

    /// <summary>The pair's motion, followed by "_", the turn's result and "_L" or "_R".</summary>
    public const string PairAnimation = "pair";

    // One letter a stage: P for Passion, C for Cool, E for Elegant. A lesson takes one by its id.
    private static readonly string[] Patterns = ["PCEPPCECPE", "CCPEECPPCE", "EPCEPCEPCE", "PPCCEEPCEP"];

    public static ElementType ElementOf(int lessonId, int turn) => Patterns[lessonId % Patterns.Length][turn - 1] switch
    {
        'C' => ElementType.Cool,
        'E' => ElementType.Elegant,
        _ => ElementType.Passion,
    };

    /// <summary>The background, "lesson/stage/bg_l_" followed by this: one room for each element.</summary>
    public static string AssetOf(ElementType element) => element switch
    {
        ElementType.Cool => "observatory",
        ElementType.Elegant => "garden",
        _ => "hall",
    };

    public static LessonStage StageOf(int lessonId, int turn)
    {
        var element = ElementOf(lessonId, turn);
        return new()
        {
            Id = lessonId * 100 + turn,
            Element = element,
            Asset = AssetOf(element),
            Animation = Animation,
            HasCharaAnimation = false,
            AppearAnimation = AppearAnimation,
            PairAnimation = PairAnimation,
        };
    }

    public static LessonStage[] Of(int lessonId) =>
        [.. Enumerable.Range(1, Turns).Select(turn => StageOf(lessonId, turn))];

    /// <summary>The guest's first lesson story that the player has not been told in a lesson yet.</summary>
    public static EpisodeEntry? EpisodeOf(Player player, LessonEntry lesson) => StoryBook.Of(EpisodeKind.Lesson)
        .Where(episode => episode.Owner == lesson.GuestCharaId && !player.ToldLessonEpisodes.Contains(episode.Id))
        .OrderBy(episode => episode.Number).FirstOrDefault();

    /// <summary>The battle that a turn of an event's lesson brings on: the event's own, after its sixth turn.</summary>
    public static SessionEntry? EventBattleOf(int lessonId, int turnNo) =>
        turnNo == EventBattleTurn && LessonBook.GroupOf(lessonId) is { EventId: > 0 } group
            ? SessionBook.All.FirstOrDefault(entry => entry.EventId == group.EventId)
            : null;
}
