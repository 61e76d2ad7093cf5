namespace Tessel.LessonPlay;

/// <summary>The caption of a mission level and the stars of missions, as lesson screens and the Live tab show them.</summary>
public static class MissionSprite
{
    public const string base_resource_path = "UI/Mission/";
    public const string mission_bg = "lesson_mission_bg_{0}";
    public const string base_mission_icon = "lesson_missionicon_{0}";
    public const string achieve_mission_icon = "lesson_missionicon_achieve_{0}";
    public const string base_mission_icon_event = "lesson_missionicon_event";
    public const string achieve_mission_icon_event = "lesson_missionicon_achieve_event";

    public static string GetMissionName(int level) =>
        level <= 1 ? TextTemp.MissionLabelNormal : string.Format(TextTemp.MissionLabelHard, level);

    public static Sprite? GetMissionBGSprite(int level) => Load(mission_bg, level);

    /// <summary>The star of a mission not yet achieved.</summary>
    public static Sprite? GetMissionBaseSprite(int level) => Load(base_mission_icon, level);

    public static Sprite? GetMissionAchieveSprite(int level) => Load(achieve_mission_icon, level);

    public static Sprite? GetMissionSprite(LessonMission mission, int level) =>
        mission.Status == MissionStatus.Cleared ? GetMissionAchieveSprite(level) : GetMissionBaseSprite(level);

    public static Sprite? GetEventMissionSprite(LessonMission mission) => Resources.Load<Sprite>(
        base_resource_path + (mission.Status == MissionStatus.Cleared
            ? achieve_mission_icon_event
            : base_mission_icon_event));

    /// <summary>The first set of a lesson's missions has sprites of its own; every harder set shares the second.</summary>
    public static int VariantOf(int level) => level < 2 ? 1 : 2;

    private static Sprite? Load(string format, int level) =>
        Resources.Load<Sprite>(base_resource_path + string.Format(format, VariantOf(level)));
}
