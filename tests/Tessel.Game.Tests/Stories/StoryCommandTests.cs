/*
 * Checks story script commands by playing short scripts and looking at the stage, the menu's log
 * and the loaded pictures. Play runs a script up to its first talk, and ReadOn goes on to the
 * next, so what stands before a TALK has taken effect when the assertions run. A few tests skip
 * the script and drive a tween, a picture holder or a character slot directly. Layer, slot and
 * time values are positional arguments within the script lines.
 */
using Story;
using Tessel.Content;
using Tessel.Framework;
using static Story.TargetType;

namespace Tessel.Game.Tests.Stories;

public sealed class StoryCommandTests : StoryTest
{
    [Theory]
    [InlineData("TALK,7,1")]
    [InlineData("NAME,SET,7,2 TALK,0,1")]
    [InlineData("SET_CHARA_IN,L,M,1,1 TALK,0,1")]
    [InlineData("SET_CHARA_IN,L,M,1,1,5,1,2,1,1 TALK,0,1")]
    [InlineData("SHAKE_CHARA_BODY,L,M,1,0.2,9,9,20,0,0,1,1 TALK,0,1")]
    [InlineData("SET_IMG,back,gone,STILL MOVE_IMG,Max,9999,0,0,0,STILL,,1 TALK,0,1")]
    [InlineData("MOVE_CHARA,NONE,M,1,9999,0,0,0,,1 PLAY_BGM,,bgm_story_0 TALK,0,1")]
    public void LinesWithNothingToActOnLetTheStoryGoOn(string script)
    {
        Play(script);

        // The log's first entry shows that the talk was reached. A move that waited out its 9999
        // with nothing to move would leave the log empty.
        Assert.Equal(("あいう", ""), (Menu.Log[0].text, Menu.Log[0].charaName));
    }

    [Fact]
    public void ATalkLightsItsSpeakerInTheSpeakersOwnColourAndSparesThePinned()
    {
        // A -1 in the colour leaves that channel as it is, so only green changes, to 0.5.
        // ALWAYSFOCUS pins the right slot for the first talk and frees it before the second.
        Play("""
            SET_CHARA_IN,L,M,1,1,5,0,1,1,1 SET_CHARA_COLOR,L,M,1,0,-1,0.5,-1,1,,1 ALWAYSFOCUS,R,ON TALK,1,1
            ALWAYSFOCUS,R,OFF TALK,1,2
            """);

        Assert.Equal((new Color(1, 0.5f, 1), "さしす"), (Tint(L), Menu.Log[0].charaName));
        Assert.True(Tint(C).R < 1 && Tint(R).R == 1);

        // Once it is no longer pinned, the right figure is dimmed just like the centre one.
        ReadOn();
        Assert.Equal(Tint(C), Tint(R));

        static Color Tint(TargetType slot) => Body(slot).Require<Image>().Color;
    }

    [Fact]
    public void TheSidesPartForACentreFigureAndRootMovesIgnoreThat()
    {
        Play("""
            MOVE_CHARA,L,M,1,0,50,0,0,,1 MOVE_CHARA,R,M,1,0,50,0,0,,1,0 TALK,0,1
            SET_CHARA_IN,C,M,1,1,5,0,1,1,1 ADJUST_CHARA_POSITION,L,M,1 TALK,0,2
            """);
        // Without a centre figure the left slot stands at -280, 120 further in than its -400. The
        // left move to 50 makes up for that: -280 - 70 is -350, the same as -400 + 50. The right
        // move, with its extra 0 at the end, sets a plain 50.
        Assert.Equal(
            (-70, 50, -280), (Body(L).LocalPosition.X, Body(R).LocalPosition.X, Body(L).Parent!.LocalPosition.X));

        ReadOn();
        Assert.Equal(-400, Body(L).Parent!.LocalPosition.X);
    }

    [Fact]
    public void AFigureIsPlacedOnlyAfterItsPredecessorHasFadedOut()
    {
        Publish(
            ResourcePath.GetStoryBodyImagePath(1, 1, 5),
            TestBundle.Make("body.ab", ("s_1_00_body_000005.png", TestBundle.Png)));

        Play("SET_CHARA_FADEOUT,L,M,1,0, SET_CHARA_IN,L,M,1,1,5,0,1,1,0 TALK,1,1");
        StepSeconds(2);

        // Two seconds leave room for a fade that ended late and emptied the slot after the new
        // body was set; the sprite must still be there.
        Assert.NotNull(Body(L).Require<Image>().Sprite);
    }

    [Fact]
    public void ANewMoveCompletesTheRunningOneButLeavesOtherKindsAlone()
    {
        Play("TALK,0,1");
        var (tween, ended) = (Body(C).Require<StoryTween>(), new List<string>());
        tween.DoLocalMove(2, new Vector3(100, 0, 0), Easing.Linear, () => ended.Add("first"));
        tween.DoFade(2, 1, Easing.Linear, () => ended.Add("fade"));
        StepSeconds(1);

        tween.DoLocalMove(2, Vector3.Zero, Easing.Linear, () => ended.Add("second"));
        // Starting the second move puts the first at its target at once, before a step is taken,
        // and runs its callback.
        Assert.Equal(100, Body(C).LocalPosition.X);
        StepSeconds(3);
        // The fade has one second left when the second move starts and the move has two, so the
        // fade ends first.
        Assert.Equal(["first", "fade", "second"], ended);
    }

    [Fact]
    public void ALockedPlateKeepsItsColourWhileTheLogRecordsTheSpeakers()
    {
        Play("CHANGE_NAME_UI_BG_COLOR,2,-1,0,1,1 TALK,1,1 CHANGE_NAME_UI_BG_DEFAULT_COLOR TALK,1,2");
        var plate = Menu.Node.FindRecursively("NamePlate")!.Require<Image>();

        // The plate shows the script's colour while the log keeps the speaker's own. The plate
        // returns to the default only with the talk after the reset command.
        Assert.Equal((Color.Red, StoryCommand.Command_TALK.DEFAULT_COLOR), (plate.Color, Menu.Log[0].charaNameBGColor));
        ReadOn();
        Assert.Equal(StoryCommand.Command_TALK.DEFAULT_COLOR, plate.Color);
    }

    [Fact]
    public void AnEffectReplacesItsLikeAndGoesWithItsTimer()
    {
        Play("SET_SPARK_EFFECT,L,M,1,0,0,0,0,0,1,1,1,0,5 SET_SPARK_EFFECT,L,M,1,0,0,0,0,0,1,1,1,2, TALK,0,1");

        // Both sparks are set on the same slot before the talk, so a single emitter means that the
        // second took the first one's place.
        Assert.Equal(30, Assert.Single(Scene!.Node.GetAllInChildren<ParticleEmitter>()).SortingOrder);
        StepSeconds(2);
        Assert.Empty(Scene.Node.GetAllInChildren<ParticleEmitter>());
    }

    [Fact]
    public void PicturesStayLoadedWhileTheyAreNearOrOnTheStage()
    {
        Array.ForEach(["kept", "replaced", "far"], name => Publish(name));
        var talks = string.Concat(Enumerable.Repeat("TALK,0,1 ", 12));
        // The name "KEPT.png" is cached as "kept", in lower case and without its ending. Twelve
        // talks keep "far" out of reach at the first stop.
        Play($"""
            SET_IMG,Back,KEPT.png,STILL SET_IMG,Front,replaced,STILL TALK,0,1
            SET_IMG,Front,,STILL {talks} SET_IMG,CutIn,far,STILL TALK,0,1
            """);

        // Fetching runs ahead of loading: "far" is already downloaded, though not yet among the
        // cached pictures.
        Assert.Contains("far.ab", Fetched.Select(target => target.Split('?')[0]));
        Assert.Equal(["kept", "replaced"], Scene!.AssetCtrl.CachedPaths.Order());
        for (var i = 0; i < 3; i++)
        {
            ReadOn();
        }

        // Three talks on, "replaced" has left the front layer and is dropped, "far" has come near,
        // and "kept" stays because the back layer still shows it.
        Assert.Equal(["far", "kept"], Scene.AssetCtrl.CachedPaths.Order());
    }

    [Fact]
    public void APictureThatArrivesAfterItWasUnloadedIsNotKept()
    {
        Publish("late");
        Launch();
        var picture = new StoryResourceController.Holder(StoryResourceController.Holder.Type.Asset, "late");

        picture.Load(null);
        picture.Unload();
        // An unloaded holder still reports IsLoaded when its request ends, so code waiting for it
        // is not left hanging, but the picture is not stored.
        StepUntil(() => picture.IsLoaded);

        Assert.Null(picture.holder);
    }

    [Fact]
    public void ACutInTakesItsPicturesSizeAndAStillPhotoTheFixedOne()
    {
        Array.ForEach(["cut", "a/stillimage"], name => Publish(name));
        Play("SET_IMG,CutIn,cut,STILL SET_IMG,Back,a/stillimage,STILL SET_IMG,Front,cut,STILL TALK,0,1");

        // The same picture keeps its own size as a cut-in but is made wider than the menu on the
        // front layer. For "a/stillimage" the fixed 2048 by 1566 applies whatever the texture
        // measures.
        Assert.Equal(Still(Layer.CutIn).Target.Sprite!.Rect.Size, Still(Layer.CutIn).Node.Size);
        Assert.Equal(0, Vector2.Distance(new Vector2(2048, 1566), Still(Layer.Back).Node.Size), 0.01f);
        Assert.True(Still(Layer.Front).Node.Size.X > Menu.Node.Size.X);

        static StoryImage Still(Layer layer) =>
            Scene!.m_StoryCanvas.GetLayerController(layer)!.GetImage(StoryLayerController.ImageType.Normal)!;
    }

    [Fact]
    public void ASlotOfItsOwnShowsWhatItCanLoadOfACharacter()
    {
        Publish(ResourcePath.GetStoryBodyImagePath(1, 1, 5));
        Launch();
        var slot = StoryCharaController.Create(new Node());

        var loading = slot.StartRoutine(slot.LoadAndSet(1, 5, 1, faceId: 3, acceId: 0));
        StepUntil(() => loading.IsDone);
        Step();

        Assert.True(slot.Tween.Node.Require<StoryImage>() is { IsEmpty: false, Alpha: 1 });
        // Only the body is published. The missing face switches its image off and does not keep
        // the figure from appearing.
        Assert.False(slot.Face.TargetImage!.Enabled);
    }

    [Fact]
    public void AutoModeWaitsForTheVoiceIgnoresTapsAndStandsStillWhileHidden()
    {
        PublishSound("voice/hello", 0.5f, clip => new AudioData { clip = clip });
        Play("PLAY_VOICE,,HELLO,1 TALK,0,1 TALK,0,2");
        Menu.OnPressedAutoButton();

        // A tap in auto mode must not read on, and the five seconds after it pass while the voice
        // still holds the line.
        Menu.OnPressedNextButton();
        StepSeconds(5);
        Sound.Voice.Stop();
        Menu.OnPressedHideTextUIButton();
        StepSeconds(5);
        // While the interface is hidden, this press brings it back and does not read on.
        Menu.OnPressedNextButton();

        // The second line comes 14 to 17 steps after the interface is back. Had the wait run on
        // during the five hidden seconds, the line would have been logged already.
        Assert.InRange(StepUntil(() => Menu.Log.Count == 2), 14, 17);
        Assert.True(Desktop.KeepAwake);
    }

    [Fact]
    public void HidingTheInterfaceDoesNotBringUpAWindowThatTheScriptHid()
    {
        Play("HIDE_TALKUI TALK,0,1");

        Menu.OnPressedHideTextUIButton();
        Assert.False(Shows("あいう"));
        // The press ends the player's hiding only; the script's HIDE_TALKUI still holds, so the
        // text stays out of sight.
        Menu.OnPressedNextButton();
        Assert.False(Shows("あいう"));
    }
}
