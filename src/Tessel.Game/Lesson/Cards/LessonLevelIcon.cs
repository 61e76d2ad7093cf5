namespace Tessel.LessonPlay;

/// <summary>A row of marks of which the first so many are lit, as many as the lesson's level.</summary>
public sealed partial class LessonLevelIcon : Component
{
    private const int Marks = 5;

    private readonly string inactive_color_str_ = "#737BD0FF";
    private readonly string active_color_str_ = "#FFFFFFFF";
    private List<Image> icons_ = [];

    public void Setup(int lesson_level)
    {
        icons_ = Node.GetAllInChildren<Image>(includeInactive: true);
        var inactive = Color.Parse(inactive_color_str_);
        var active = Color.Parse(active_color_str_);
        for (var i = 0; i < icons_.Count; i++)
        {
            icons_[i].Color = i < lesson_level ? active : inactive;
        }
    }

    [Template]
    private static Node Layout(LessonLevelIcon icon) => Ui.Row("LevelIcon", 4).Size(Marks * 28, 24).NoHits()
        .Children([.. Enumerable.Range(0, Marks).Select(i => Ui.Image($"Mark{i}", Skin.Star).Size(24))]);
}
