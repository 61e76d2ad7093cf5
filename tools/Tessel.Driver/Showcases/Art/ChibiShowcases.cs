/*
 * Loads chibis through the game's own loader and lays them out in a captioned grid. Each showcase
 * is a coroutine that yields to Show, which replaces the sheet before it, waits for the models and
 * leaves them in a shared list in the order of the cells. Showcases that go on to play motions or
 * change a model reach it by its index in that list, so they may do so only once Show has ended.
 */
using App;
using Tessel.Catalog;
using Tessel.Chibi;
using Tessel.Content;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>Contact sheets of the chibis, for use after <c>launch bare</c>. Each ends by showing "ready".</summary>
internal static class ChibiShowcases
{
    private const float ChibiHeight = 0.15f;

    /// <summary>
    /// Emptied when Show begins and filled in one go when it ends; index i is the chibi in cell i.
    /// </summary>
    private static readonly List<ChibiChara> Chibis = [];
    /// <summary>
    /// The page now on the screen, kept so that the next Show can destroy it.
    /// </summary>
    private static Node? sheet;

    /// <param name="card">Which of each character's cards, from 0.</param>
    [Showcase("chibi-cast")]
    private static IEnumerator Cast(int card = 0, string form = "") => Show(
        7,
        [.. GameCatalog.Default.Characters.Select(who => (who.GivenName, $"sd_{who.Cards[card].Id}{form}"))]);

    /// <summary>
    /// Characters count from 1, so 4 shows the fourth to the sixth. Form 1 adds "_awaken" to the
    /// model's name.
    /// </summary>
    [Showcase("chibi-outfits")]
    private static IEnumerator Outfits(int firstCharacter = 1) => Show(
        8,
        [
            .. from who in GameCatalog.Default.Characters.Skip(firstCharacter - 1).Take(3)
               from card in who.Cards
               from form in (int[])[0, 1]
               select (card.Look(form).Outfit, $"sd_{card.Id}{(form == 0 ? "" : "_awaken")}"),
        ]);

    /// <summary>Every state of a controller, all started together; "sd_rig" is the model's own.</summary>
    [Showcase("chibi-motions")]
    private static IEnumerator Motions(string controller = "ac_emotion")
    {
        // The model brings "sd_rig" with it, so there is no further controller to load.
        string[] extra = controller == "sd_rig" ? [] : [ResourcePath.GetAnimationPath(controller)];
        // The number of cells depends on the controller's clips, so a single chibi is loaded first
        // to read them from. Its sheet stays without "ready", or a script waiting for that word
        // would go on too early.
        yield return Show(1, [("", ModelOf(0))], extra, isReady: false);
        var flexible = Chibis[0].Animation.FlexibleAnimator;
        flexible.Play("idle", extra.Length == 0 ? "" : controller);
        string[] states = [.. flexible.MainAnimator.Driver.Controller!.Clips.Select(clip => clip.Name)];

        // This destroys the first sheet and refills Chibis, so the loop below meets the new
        // chibis, one for each state.
        yield return Show(states.Length > 8 ? 8 : 4, [.. states.Select((state, i) => (state, ModelOf(i)))], extra);
        foreach (var (chibi, state) in Chibis.Zip(states))
        {
            chibi.Animation.Play(state);
        }
    }

    [Showcase("chibi-effects")]
    private static IEnumerator Effects()
    {
        var types = Enum.GetValues<ChibiCharaEffectType>();
        // The fill is below the default of 0.7, which leaves more of each cell free around the
        // chibi.
        yield return Show(6, [.. types.Select((type, i) => ($"{type}", ModelOf(i)))], fill: 0.56f);
        foreach (var (chibi, type) in Chibis.Zip(types))
        {
            chibi.Effect.Play(type);
        }
    }

    [Showcase("chibi-props")]
    private static IEnumerator Props()
    {
        // The order matters: the indices below follow it, so Chibis[4] stands over "held" and
        // Chibis[7] over "still".
        string[] captions = ["swapped", "head set", "facing right", "tinted", "held", "shot", "target", "still"];
        yield return Show(
            4, [.. captions.Select((caption, i) => (caption, ModelOf(i)))], [ResourcePath.GetEmotionAnimationPath()]);
        Chibis[0].ReplaceMaterial(Chibis[2].GetMaterials());
        Chibis[1].ShowHeadSet();
        Chibis[2].SetDirection(isLeft: false);
        Chibis[3].Renderer.SetColor(Color.Gray);
        Chibis[4].Animation.Play("sing");
        Chibis[5].SetDirection(isLeft: false);
        // The shooter on "shot" aims at a child node of "target", so both models have to be loaded
        // by now.
        Chibis[5].Node.Add<ItemShooter>().SetTarget(Chibis[6].ChildCache.Get(ChibiCharaChild.Type.Item01));
        Chibis[5].Animation.Play("present");

        // The model is hidden, and the still picture takes its place under the same parent, which
        // keeps the caption.
        Chibis[7].Node.Active = false;
        AssetBundleLoader.I.Load<Sprite>(
            ResourcePath.Get2DSDCharaPath(GameCatalog.Default.Characters[7].DefaultCardId),
            still => Ui.Image("Still", still).Size(305).At(0, 148).SetParent(Chibis[7].Node.Parent));
    }

    /// <summary>
    /// Wraps round after the last character, so a sheet may have more cells than there are
    /// characters.
    /// </summary>
    private static string ModelOf(int index) =>
        $"sd_{GameCatalog.Default.Characters[index % GameCatalog.Default.Characters.Count].DefaultCardId}";

    private static IEnumerator Show(
        int columns,
        (string Caption, string Model)[] cells,
        string[]? controllers = null,
        bool isReady = true,
        float fill = 0.7f)
    {
        sheet?.DestroyNow();
        Chibis.Clear();
        var page = sheet = Ui.Group("Chibis").Fill().Children(Ui.Backdrop());
        page.SetParent(UIManager.I.UICanvasRoot);

        // The number of rows is rounded up: 12 cells in 8 columns make (12 + 7) / 8 = 2 rows, with
        // cells of 166.75 by 375.
        var cell = new Vector2(1334f / columns, 750f / ((cells.Length + columns - 1) / columns));
        // Models may arrive in any order; each callback writes to its own index, which keeps the
        // order of the cells.
        var loaded = new ChibiChara[cells.Length];
        foreach ((var i, (var caption, var model)) in cells.Index())
        {
            var place = Ui.Group(model).Size(0).Anchor(Anchor.TopLeft, (i % columns + 0.5f) * cell.X, 0)
                .Children(Ui.Label("Caption", TextStyle.OnPicture, caption).FontSize(16).At(0, -16));
            // Puts the chibi's feet 32 units above the lower edge of its cell, with room for the
            // caption below. With cells 375 high, the first row lies at 32 - 375 = -343.
            place.AnchoredPosition += new Vector2(0, 32 - (i / columns + 1) * cell.Y);
            place.SetParent(page);
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(ChibiCharaLoader.MODEL_PATH_ROOT + model)
            {
                animCtrlPathList = [.. controllers ?? []],
                onLoaded = (chibi, _) =>
                {
                    chibi.SetLayer(Constant.LAYER_MASK_UI_SCENE);
                    chibi.SetSortingLayer(SortinLayers.Layer.UI_FX);
                    // The lesser of the cell's height and 1.4 times its width limits the size. A
                    // cell of 166.75 by 375 gives 233.45 * 0.7 / 0.15, a scale of about 1089.
                    chibi.Node.Scale(Math.Min(cell.Y, cell.X * 1.4f) * fill / ChibiHeight).Rotate(0, 180, 0)
                        .SetParent(place);
                    loaded[i] = chibi;
                },
                onError = () => RuntimeLog.Missing("chibi", model),
            });
        }

        // The shared list is filled only when every slot is, so callers find all the chibis in it.
        yield return Wait.Until(() => loaded.All(chibi => chibi is not null));
        Chibis.AddRange(loaded);
        page.Children(
            Ui.Label("Ready", TextStyle.OnPicture, isReady ? "ready" : "").FontSize(14).Anchor(Anchor.TopRight));
    }
}
