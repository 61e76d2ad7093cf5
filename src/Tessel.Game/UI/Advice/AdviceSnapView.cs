/*
 * Leafs through character pages that are loaded on first showing and kept until Close. InitView
 * must come first, as UpdateItem does nothing while pages is null.
 */
namespace Tessel.UI;

/// <summary>The characters' introduction pages, to leaf through while the screen is covered for loading.</summary>
public sealed class AdviceSnapView : SnapView<AdviceSnapViewItem>
{
    public const int MAX_CHARA_ID = 19;

    private const string PathFormat = "Advice/Chara/Data/CharaIntroduction{0:D3}";

    private Dictionary<int, CharaIntroductionData>? pages;

    public void InitView(int startCharaId)
    {
        Node.Active = true;
        pages ??= new(MAX_CHARA_ID);
        // Character ids start at 1 and page indexes at 0, so id 1 opens index 0.
        Init(MAX_CHARA_ID, startCharaId - 1);
    }

    public void Close()
    {
        // The pictures go before the page that refers to them. Without a preceding InitView there
        // is nothing to destroy.
        foreach (var page in pages?.Values.AsEnumerable() ?? [])
        {
            Unload(page.sprite);
            Unload(page.SerifSprite);
            page.DestroyNow();
        }

        pages = null;
        Node.Active = false;

        static void Unload(Sprite? picture)
        {
            picture?.Texture.DestroyNow();
            picture?.DestroyNow();
        }
    }

    protected override void InitItem(AdviceSnapViewItem item) => item.Init();

    protected override void UpdateItem(int dataIndex, AdviceSnapViewItem item)
    {
        if (pages is null)
        {
            return;
        }

        var id = dataIndex + 1;
        // Index 18 gives id 19 and the path ending in "CharaIntroduction019". A page that is not
        // found is not stored, so the next update tries again.
        var page = pages.GetValueOrDefault(id) ?? Resources.Load<CharaIntroductionData>(string.Format(PathFormat, id));
        if (page is not null)
        {
            item.Set(pages[id] = page);
        }
    }

    [Template]
    private static Node Layout(AdviceSnapView view)
    {
        var pager = view.Pager("AdviceSnapView", Ui.Widget<AdviceSnapViewItem>("Page")).Fill().Hidden();
        view.arrowNext!.Node.At(-34, 0);
        view.arrowPrev!.Node.At(34, 0);
        view.pageDotRoot!.At(200, 20);
        return pager;
    }
}
