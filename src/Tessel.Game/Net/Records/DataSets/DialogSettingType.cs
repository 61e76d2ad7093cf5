namespace Tessel.Net;

/// <summary>The settings that can accompany a dialog.</summary>
public enum DialogSettingType
{
    UpdateChapterId = 1,
    IsEffectChapter = 2,
}
