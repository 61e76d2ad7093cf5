/*
 * Checks the content pack as built: that catalog ids have their bundles, that character data leads
 * to assets that open, and that certain pictures keep their edges and overlaps. The tests read the
 * real pack under ContentPack.DefaultRoot, so it must be built before they run. Open and Load
 * fetch bundles by name, and Channel reads single pixel values for the picture checks.
 */
using Tessel.Catalog;
using Tessel.Content;
using Tessel.ContentBuilder.Art;
using Tessel.ContentBuilder.Tests.Pipeline;
using Tessel.Data;
using Tessel.OutGame;
using Tessel.UI;
using static Tessel.Content.ResourcePath;

namespace Tessel.ContentBuilder.Tests.Art;

/// <summary>Holds the built pack against the catalog.</summary>
public sealed class BuiltArtTests : RuntimeTest
{
    private static readonly GameCatalog Catalog = GameCatalog.Default;

    [Fact]
    public void EveryCatalogIdHasContentInEveryFamily()
    {
        // Grouped by signature: card paths take an id and a form, the others an id alone. Lambdas
        // fix the extra arguments, so each variant counts as a family of its own.
        Func<int, int, string>[] cardFamilies =
        [
            GetCardPath, GetSmallCardPath, GetCardIconPath, GetCardHomePath, GetCardSmallHomePath, GetCardResultPath,
            GetCardBattlePath,
        ];
        Func<int, string>[] characterFamilies =
        [
            GetFaceIconImagePath, GetProfileDataPath, GetCharaNameImagePath, GetRoomCharaImagePath,
            GetPanelMissionCharaImagePath, id => GetFaceIconImagePath(id, 2), id => GetSignImagePath(id, 0),
            id => GetSignImagePath(id, 1), id => GetCharaButtonIconImagePath(id, true),
            id => GetCharaButtonIconImagePath(id, false), id => GetStoryFaceAtlasPath(id, 1),
            id => GetStoryAccessoryAtlasPath(id, 1),
        ];
        Func<int, string>[] itemFamilies =
        [
            GetCommonItemPath, GetCommonItemFramePath, GetCommonLargeItemPath, GetCommonSmallItemPath,
            GetCommonItemDropPath, GetCounterCommonItemDropPath,
        ];
        string[] wanted =
        [
            .. cardFamilies.SelectMany(BothForms),
            .. characterFamilies.SelectMany(path => Catalog.Characters.Select(character => path(character.Id))),
            .. itemFamilies.SelectMany(path => Catalog.Items.Select(item => path(item.Id))),
            .. Catalog.LimitedItems.Select(item => GetCommonLimitedItemPath(item.Id)),
        ];

        var bundles = BuiltPackTests.ReadManifest(ContentPack.DefaultRoot).GetAllAssetBundles();

        // Comparing against an empty list makes a failure show the names of the missing bundles.
        Assert.Empty(wanted.Select(name => name + ".ab").Except(bundles));
    }

    [Fact]
    public void EveryCharactersDataLeadsToPicturesThatExist()
    {
        var resources = new BuiltInResources(Path.Combine(ContentPack.DefaultRoot, BuiltContent.ResourceFolder));
        var colors = Load<ColorCodeList>(ColorCodeList.BundleName).chara;
        // Compares order as well as content: the colour rows must follow the catalog's order of
        // characters.
        Assert.Equal(Catalog.Characters.Select(character => character.Id), colors.Select(row => row.charaId));
        foreach (var character in Catalog.Characters)
        {
            var id = character.Id;
            Open(GetCardIconAssetPath(character.Profile.Dorm));
            var profile = Load<CharaProfile>(GetProfileDataPath(id));
            var page = Assert.IsType<CharaIntroductionData>(
                resources.Load($"Advice/Chara/Data/CharaIntroduction{id:D3}", typeof(CharaIntroductionData)));

            Assert.Equal(character.Name, page.Name.Text);
            Assert.NotNull(profile.dormIcon);
            // The string is walked letter by letter, so the background name is filled in and
            // opened once each for d, s and n. Open fails on a missing file, which is why its
            // result needs no check.
            Assert.All("dsn", time => Open("story/common/bg/" + string.Format(profile.bgAssetName, time)));
            Open(GetStoryBodyAlphaPath(id, 1, profile.defaultBodyId));
            Assert.NotNull(
                Load<SpriteAtlas>(GetStoryFaceAtlasPath(id, 1)).Get(GetStoryFaceImageName(id, profile.defaultFaceId)));
        }
    }

    [Fact]
    public void NoStandingFigureIsCutOffAtItsSides()
    {
        Assert.All(BothForms(GetCardSmallHomePath), name =>
        {
            var picture = Load<Texture>(name);
            // Adds the alpha of the first and last pixel of each row; the sum is zero only when
            // both are fully transparent.
            Assert.All(Enumerable.Range(0, picture.Height), y =>
                Assert.Equal(0, Channel(picture, 0, y, 3) + Channel(picture, picture.Width - 1, y, 3)));
        });
    }

    // The clouds are stretched to the window's width, so their edges are the screen's: the near bank's outline runs
    // along its top only, and its sides are the same colour as a little way in.
    [Fact]
    public void TheStartCloudsHaveNoOutlineAtTheirSides()
    {
        var resources = new BuiltInResources(Path.Combine(ContentPack.DefaultRoot, BuiltContent.ResourceFolder));
        var clouds = Assert.IsType<Sprite>(resources.Load("UI/LiveStart/Clouds", typeof(Sprite)));
        var (picture, rect) = (clouds.Texture, clouds.Rect);
        // The sprite's rectangle counts from the bottom of the texture but pixel rows count from
        // the top, so its upper edge has to be converted.
        var (left, width, top) = ((int)rect.X, (int)rect.Width, picture.Height - (int)(rect.Y + rect.Height));
        // The heights below are given for a picture 360 high. At 720 the scale is 2, and the rows
        // checked are 430 to 509.
        var scale = rect.Height / 360f;

        // Between the near bank's top at both sides (200 and 180 of 360) and the floor beneath it (260).
        Assert.All(Enumerable.Range((int)(215 * scale), (int)(40 * scale)), row => Assert.All(
            new[] { (0, 12), (width - 1, width - 13) },
            pair => Assert.InRange(
                Math.Abs(Channel(picture, left + pair.Item1, top + row, 0) - Channel(picture, left + pair.Item2, top + row, 0)),
                0, 16)));
    }

    /// <summary>
    /// Compares the face sprite with the same area of each body picture, then the body's alpha with
    /// its separate mask. All of it uses character 7, with the face and bodies of size 2.
    /// </summary>
    [Fact]
    public void StoryFaceAndMaskLieExactlyOverEveryBody()
    {
        Open(GetStoryFaceAtlasPath(7, 1));
        var face = Load<SpriteAtlas>(GetStoryFaceAtlasPath(7, 2)).Get(GetStoryFaceImageName(7, 1))!;
        var top = face.Texture.Height - (int)(face.Rect.Y + face.Rect.Height);
        // Where the face begins inside the body picture, from the two frames' positions.
        var left = (int)(Framing.StoryFace.X - Framing.StoryBody.X);
        foreach (var bodyId in Enumerable.Range(StoryFigureRecipe.FirstBodyId, 4))
        {
            var body = Load<Texture>(GetStoryBodyImagePath(7, 2, bodyId));
            var mask = Load<Texture>(GetStoryBodyAlphaPath(7, 2, bodyId));

            // A row through both eyes, where a shift of one pixel would show most.
            const int Row = 140;
            // Averages the green difference over 180 columns, from 40 to 219. The mean may reach
            // 6, which allows for small colour deviations but not for a shifted face.
            var difference = Enumerable.Range(40, 180).Average(x => Math.Abs(
                Channel(face.Texture, (int)face.Rect.X + x, top + Row, 1)
                - Channel(body, left + x, (int)Framing.StoryFace.Y + Row, 1)));
            Assert.InRange(difference, 0, 6);
            // The mask holds in its first channel what the body holds as alpha, checked across the
            // whole of row 500.
            Assert.All(Enumerable.Range(0, body.Width), x =>
                Assert.Equal(Channel(body, x, 500, 3), Channel(mask, x, 500, 0)));
        }
    }

    /// <summary>
    /// Forms 0 and 1 of every card, so each path function yields two names per card.
    /// </summary>
    private static IEnumerable<string> BothForms(Func<int, int, string> path) =>
        Catalog.Cards.SelectMany(card => new[] { path(card.Id, 0), path(card.Id, 1) });

    /// <summary>
    /// Pixels lie row by row from the top, four values each. In a picture 10 wide, channel 3 of the
    /// pixel at (3, 2) is at (2 * 10 + 3) * 4 + 3 = 95.
    /// </summary>
    private static int Channel(Texture picture, int x, int y, int channel) =>
        picture.Pixels[(y * picture.Width + x) * 4 + channel];

    private static AssetArchive Open(string bundle) => AssetArchive.Open(File.ReadAllBytes(
        Path.Combine(ContentPack.ServedRoot(ContentPack.DefaultRoot), ContentPack.BundlePath(bundle + ".ab"))))!;

    /// <summary>
    /// The asset inside a bundle is named after the last segment of the bundle's path. IsType
    /// demands exactly T, so neither null nor a derived type passes.
    /// </summary>
    private static T Load<T>(string bundle)
        where T : Asset => Assert.IsType<T>(Open(bundle).Load<T>(Path.GetFileName(bundle)));
}
