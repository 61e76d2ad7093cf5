namespace Tessel.UI;

/// <summary>The sorting orders on the system canvas, from back to front.</summary>
public static class SystemOrder
{
    public const int CustomDialogDim = 2;
    public const int CustomDialog = 3;
    public const int Stamp = 4;
    public const int WebView = 6;
    public const int Tutorial = 8;
    public const int TutorialChara = 9;
    public const int TutorialTalk = 10;
    public const int AdviceFade = 12;
    public const int Fade = 13;
    public const int Progress = 15;
    public const int LoadingLogo = 16;
    public const int InputBlocker = 17;
    public const int MessageDim = 20;
    public const int Message = 30;
    public const int Platform = 40;
    public const int Toast = 45;

    /// <summary>Gives a part of the system canvas a canvas of its own, at one of these orders.</summary>
    public static Node OnSystem(this Node node, int order) =>
        node.Sorted(SortinLayers.GetID(SortinLayers.Layer.SYSTEM_UI), order);
}
