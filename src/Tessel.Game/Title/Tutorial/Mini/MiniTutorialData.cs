/// <summary>The pages that explain one screen.</summary>
public sealed class MiniTutorialData : Asset
{
    [Authored] public string Title = "";
    [Authored] public Data[] Datas = [];

    public sealed class Data
    {
        [Authored] public Sprite? Sprite;

        /// <summary>A backslash and the letter n stand for a line break.</summary>
        [Authored] public string Text = "";
    }
}
