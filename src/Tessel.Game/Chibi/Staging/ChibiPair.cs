namespace Tessel.Chibi;

/// <summary>
/// Chibis that stand in an interface's places, facing each other, each with its shadow. A place whose chibi does not
/// load stays empty.
/// </summary>
public static class ChibiPair
{
    /// <summary>Loads a chibi for each place that has a card, and ends when every load has answered.</summary>
    /// <param name="layer">The layer that the chibis are drawn on.</param>
    /// <returns>Through <paramref name="loaded"/>: the chibis by place, null where one did not load.</returns>
    public static IEnumerator Load(
        Component owner, CardImage[] cards, Node[] places, string animator, int order, Action<ChibiChara?[]> loaded,
        int layer = Constant.LAYER_MASK_UI)
    {
        var count = Math.Min(cards.Length, places.Length);
        var chibis = new ChibiChara?[count];
        var loading = count;
        for (var index = 0; index < count; index++)
        {
            var slot = index;
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(cards[slot])
            {
                animCtrlPathList = [animator],
                onLoaded = (chibi, _) =>
                {
                    loading--;
                    if (!owner.IsAlive())
                    {
                        chibi.Node.Destroy();
                        return;
                    }

                    Place(chibi, places[slot], slot, order, layer);
                    chibis[slot] = chibi;
                },
                onError = () => loading--,
            });
        }

        yield return Wait.While(() => loading > 0);
        loaded(chibis);
    }

    private static void Place(ChibiChara chibi, Node place, int index, int order, int layer)
    {
        chibi.Node.SetParent(place);
        chibi.Node.At(0, 0).Scale(1).Rotation = Euler.ToRotation(0, 180, 0);
        chibi.SetLayer(layer);
        chibi.SetSortingLayer(SortinLayers.Layer.UI);
        chibi.Sorting.SortingOrder = order;
        chibi.Renderer.SetEnableHeightFog(false);
        chibi.SetDirection(index != 0);
        ChibiShadow.PutUnder(chibi, ChibiShadow.Template);
    }
}
