namespace Tessel.OutGame;

/// <summary>The caption and the stars of a lesson's mission level: gold for the normal set, pink for harder ones.</summary>
public static class LessonMissionStars
{
    public static string NameOf(int level) =>
        level <= 1 ? TextTemp.MissionLabelNormal : string.Format(TextTemp.MissionLabelHard, level);

    public static void ShowBase(Image star, int level) => (star.Sprite, star.Color) = (Icons.Star, Palette.Mist);

    public static void ShowAchieved(Image star, int level) =>
        (star.Sprite, star.Color) = (Icons.Star, level <= 1 ? Palette.Gold : Palette.Blush);
}
