using Tessel.OutGame;

namespace Tessel.Data;

/// <summary>What the Live tab hands over to the play scenes, and finds again on its return.</summary>
public sealed class TemporaryDataManager
{
    public bool isLessonAutoPlay;
    public LessonGroup? lessonGroup;

    /// <summary>The Live tab's list item of <see cref="lessonGroup"/>.</summary>
    public UILiveLessonScrollViewItem? lessonGroupItem;

    /// <summary>The session is expected to be won, so its pause button finishes it at once.</summary>
    public bool isSessionExpectationWin;
}
