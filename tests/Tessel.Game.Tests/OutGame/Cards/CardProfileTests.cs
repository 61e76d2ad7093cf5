/*
 * Checks that a character's base colour reaches the profile's shadow unchanged. The colour list is
 * published before launch, then requested and awaited, and only then is the profile built and
 * opened.
 */
using Tessel.Data;
using Tessel.Game.Tests.UI;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

public sealed class CardProfileTests : IconTest
{
    [Fact]
    public void TheChibisShadowTakesItsCharactersBaseColourAsItIs()
    {
        var colour = new Color(0.2f, 0.4f, 0.6f, 1);
        Publish(ColorCodeList.BundleName, new ColorCodeList { chara = [new() { charaId = 1, baseColor = colour }] });
        Launch();
        // The callback is empty because the request only serves to start loading the list; the
        // next step waits until it has arrived.
        GlobalDataManager.I.GetCharaColor(1, _ => { });
        StepUntil(() => GlobalDataManager.I.CharacterColorCodeList is not null);
        var profile = CardListItemDetailProfile.Layout(out _).Instantiate(Root)
            .GetInChildren<CardListItemDetailProfile>()!;

        profile.Init();
        profile.Open(new Chara { Id = 1, Name = "星見 ことは", EnglishName = "Kotoha" });

        Assert.Equal(colour, ImageAt(profile, "Stage/Shadow").Color);
    }
}
