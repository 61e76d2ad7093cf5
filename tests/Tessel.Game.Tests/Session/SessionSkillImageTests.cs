/*
 * Checks SessionManager.LoadImages, a routine that fetches a picture for each card into a
 * dictionary and reports a rate as they arrive. Each case publishes some of the cards' pictures,
 * launches, and runs the routine to its end on an empty component.
 */
using Tessel.Content;
using Tessel.Game.Tests.Content;
using Tessel.Net;
using Tessel.SessionPlay;

namespace Tessel.Game.Tests.Session;

/// <summary>The skill pictures arrive under the progress bar, which each moves on by its place in the list.</summary>
public sealed class SessionSkillImageTests : BundleTest
{
    /// <summary>
    /// The rate is the card's index over the last index: cards 1 and 3 of three give 0 and 1, and
    /// the missing middle one reports no 0.5. A single card gives 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 3 }, new[] { 0f, 1f })]
    [InlineData(new[] { 4 }, new[] { 4 }, new[] { 1f })]
    public void EachPictureMovesTheBarAndAMissingOneIsLeftOut(int[] cardIds, int[] published, float[] expectedRates)
    {
        foreach (var id in published)
        {
            Publish(ResourcePath.GetCardHomePath(id, 0));
        }

        Launch();
        var (pictures, rates) = (new Dictionary<int, Sprite>(), new List<float>());
        var loading = new Node().Add<Owner>().StartRoutine(SessionManager.LoadImages(
            [.. cardIds.Select(id => new SessionBattleCard { CardId = id })], pictures,
            card => ResourcePath.GetCardHomePath(card.CardId, 0), rates.Add));
        StepUntil(() => loading.IsDone);

        // The dictionary's keys are ten times the card ids. Keys and rates are sorted because the
        // order of arrival is not part of the check.
        Assert.Equal(published.Select(id => id * 10), pictures.Keys.Order());
        Assert.Equal(expectedRates, rates.Order());
    }

    private sealed class Owner : Component;
}
