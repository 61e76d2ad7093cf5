namespace Tessel.UI;

/// <summary>The fixed set of interface cameras.</summary>
public sealed partial class UICameraContainer : Component
{
    public const string Path = "Prefab/Common/UICameraContainer";

    /// <summary>The node layer that only the screen-effect camera sees.</summary>
    public const int ScreenEffectLayer = 14;

    /// <summary>The node layer that only the video camera sees.</summary>
    public const int VideoLayer = 15;

    [Authored] private Camera clearCamera;
    [Authored] private Camera uiCamera;
    [Authored] private Camera videoCamera;
    [Authored] private Camera systemCamera;
    [Authored] private Camera screenEffectCamera;
    [Authored] private UICameraEffect m_UICameraEffect;

    public Camera ClearCamera => clearCamera;

    public Camera UICamera => uiCamera;

    public Camera VideoCamera => videoCamera;

    public Camera SystemCamera => systemCamera;

    public Camera ScreenEffectCamera => screenEffectCamera;

    public UICameraEffect UICameraEffect => m_UICameraEffect;
}
