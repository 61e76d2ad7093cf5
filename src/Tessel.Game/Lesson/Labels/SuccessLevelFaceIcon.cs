/*
 * Draws five faces and makes the one at the current level larger and coloured. Layout creates the
 * faces, Init parses the colour strings, and SetSuccessLevel first resets the whole row and then
 * raises one face. Init has to run before a level of 0 or more is set, because the parsed colours
 * are empty until then.
 */
namespace Tessel.LessonPlay;

/// <summary>A row of faces, of which the one for the level of success stands out, larger and in its colour.</summary>
public sealed class SuccessLevelFaceIcon : Component
{
    private const int FaceCount = 5;

    [Authored] private Image[] success_face_icons_ = [];
    private readonly float success_inactive_scale_ = 1;
    private readonly float success_active_scale_ = 1.5f;
    private readonly string inactive_color_str_ = "#cac9c4";
    /// <summary>
    /// Indexed by level like the faces, so it needs at least as many entries as FaceCount.
    /// </summary>
    private readonly string[] active_colors_str_ = ["#cac9c4", "#d5cda0", "#ffc600", "#ff9600", "#ff606f"];
    private Color[] active_colors_ = [];
    private Color inactive_color_;

    public void Init()
    {
        active_colors_ = [.. active_colors_str_.Select(Color.Parse)];
        inactive_color_ = Color.Parse(inactive_color_str_);
        // Starts with no face raised; this must follow the parsing, since it paints the faces with
        // the inactive colour.
        SetSuccessLevel(-1);
    }

    /// <summary>A level past the last face takes the last; a negative one leaves every face plain.</summary>
    public void SetSuccessLevel(int success_level)
    {
        if (success_face_icons_.Length == 0)
        {
            return;
        }

        // With five faces a level of 7 becomes 4, while -1 stays -1 and skips the highlight below.
        success_level = Math.Min(success_level, success_face_icons_.Length - 1);
        // Resetting the whole row saves remembering which face was raised before.
        foreach (var icon in success_face_icons_)
        {
            icon.Node.LocalScale = new Vector3(success_inactive_scale_);
            icon.Color = inactive_color_;
        }

        if (success_level >= 0)
        {
            var active = success_face_icons_[success_level];
            active.Node.LocalScale = new Vector3(success_active_scale_);
            active.Color = active_colors_[success_level];
        }
    }

    [Template]
    private static Node Layout(SuccessLevelFaceIcon row)
    {
        var faces = Enumerable.Range(0, FaceCount).Select(i => Ui.Image($"Face{i}", Skin.Load("Lesson/face")).Size(40))
            .ToArray();
        var node = Ui.Row("SuccessLevelFaceIcon", 24).Size(FaceCount * 64, 64).NoHits().Children(faces);
        row.success_face_icons_ = [.. faces.Select(face => face.Get<Image>()!)];
        return node;
    }
}
