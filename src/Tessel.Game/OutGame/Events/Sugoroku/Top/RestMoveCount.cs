namespace Tessel.OutGame.Sugoroku;

/// <summary>The badge of the steps still to walk; the sprite at k − 1 shows the number k.</summary>
public sealed class RestMoveCount
{
    [Authored] public Node Root;
    [Authored] public Image RestCountImage;
    [Authored] public Sprite[] SpriteList = [];

    public void SetCount(int num)
    {
        var shows = num >= 1 && num < SpriteList.Length;
        if (shows)
        {
            RestCountImage.Sprite = SpriteList[num - 1];
        }

        Root.SetActiveCheck(shows);
    }
}
