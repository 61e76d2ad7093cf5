namespace Tessel.Tutorial;

/// <summary>How screens tag their widgets.</summary>
public static class TutorialTargetExtension
{
    /// <summary>Adds nothing, and gives null, while there is no tutorial manager.</summary>
    public static TutorialTarget? AddTutorialTarget(this SceneNode target, string? tagName)
    {
        var tag = TutorialManager.IsValid() ? target.GetOrAdd<TutorialTarget>() : null;
        tag.SafeSetTutorialTagetTag(tagName);
        return tag;
    }

    public static void SafeSetTutorialTagetTag(this TutorialTarget? target, string? tagName) =>
        target?.TagName = tagName;
}
