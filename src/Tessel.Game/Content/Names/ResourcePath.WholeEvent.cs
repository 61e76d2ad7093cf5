namespace Tessel.Content;

partial class ResourcePath
{
    /// <summary>The picture of an event page's own button, which leads to its missions or another page.</summary>
    public static string GetEventTopButtonImagePath(string name) => $"live/event/topbutton/{name}";
}
