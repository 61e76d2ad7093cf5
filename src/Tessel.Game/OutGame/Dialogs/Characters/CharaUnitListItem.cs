/*
 * Holds the buttons of one page. Init makes them and Set fills them with the page's entries, so
 * Init has to run first.
 */
namespace Tessel.OutGame;

/// <summary>One page of a <see cref="CharaScrollView"/>.</summary>
public sealed class CharaUnitListItem : Component
{
    public const int NUM_PER_UNIT = 10;

    private CharaListItem[] items = [];

    /// <summary>The entries of one page; the last page may have fewer.</summary>
    public static T[] GetUnit<T>(T[] src, int unitIndex, int numMaxInUnit) =>
        [.. src.Skip(unitIndex * numMaxInUnit).Take(numMaxInUnit)];

    /// <summary>
    /// Destroys the earlier buttons, so a repeated call replaces them. The click action is handed
    /// over only here; Set leaves it as it was.
    /// </summary>
    public void Init(int num, CharaListItem.OnClickCharaListItem? onClickAction, Node resource)
    {
        Utility.DestroySceneObjects(items);
        items = new CharaListItem[num];
        for (var i = 0; i < num; i++)
        {
            items[i] = Utility.InstantiateGetComponent<CharaListItem>(resource, Node);
            items[i].Node.Name = $"CharaListItem{i:D2}";
            items[i].Init(onClickAction);
        }
    }

    public void Set(CharaListItem.Param[] param)
    {
        // With ten buttons and 3 entries, buttons 0 to 2 are filled and 3 to 9 hidden.
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Node.Active = i < param.Length;
            if (i < param.Length)
            {
                items[i].Set(param[i]);
            }
        }
    }
}
