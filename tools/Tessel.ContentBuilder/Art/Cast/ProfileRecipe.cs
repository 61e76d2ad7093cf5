/*
 * Builds the data assets that describe the cast, with the catalog as the source of the personal
 * details and colours. Describe adds the two dorm icons first, then one colour list for the whole
 * cast, and then a profile bundle and an introduction page for each character. Profiles and pages
 * refer to sprites by link, so a sprite is added to the build before the asset that uses it. The
 * page's portrait and speech balloon are drawn here, while the profile only gives ids of story
 * figures that StoryFigureRecipe builds.
 */
using Tessel.Catalog;
using Tessel.Data;
using Tessel.OutGame;
using Tessel.UI;

namespace Tessel.ContentBuilder.Art;

/// <summary>The data assets about the cast: the colour list, the profiles and the introduction pages.</summary>
internal sealed class ProfileRecipe : Recipe
{
    public override void Describe(ContentBuild build)
    {
        var kit = ArtKit.Of(build);
        var cast = GameCatalog.Default.Characters;
        // Keyed by the dorm's text exactly as the profiles spell it; a character with any other
        // dorm stops the build at the lookup in the loop below. Each icon is added once and linked
        // by every profile of that dorm. Its 128 pixels at density 2 take up 64 units in the
        // layout.
        var dormIcons = new[] { (Dorm: "白", Part: "dorm-white"), (Dorm: "黒", Part: "dorm-black") }.ToDictionary(
            one => one.Dorm,
            one => build.Bundle(ResourcePath.GetCardIconAssetPath(one.Dorm)).Initial()
                .Add(ItemRecipe.Icon.Clear(kit.Paint($"marks/{one.Part}", new Palette()), 128)
                    .AtDensity(2).Mipmapped()));

        build.Bundle(ColorCodeList.BundleName).Initial().Add(new ColorCodeList { chara = [.. cast.Select(Colors)] });
        foreach (var character in cast)
        {
            build.Bundle(ResourcePath.GetProfileDataPath(character.Id)).Initial()
                .Add(Profile(character, dormIcons[character.Profile.Dorm].Link<Sprite>()));
            var page = Introduction(build, character);
            // The id is padded to three digits, so character 7 gets CharaIntroduction007, and the
            // portrait and speech paths pad it the same way.
            build.Resources.Add($"Advice/Chara/Data/CharaIntroduction{character.Id:D3}", page);
        }
    }

    private static Color ToColor(Rgb color) => Color.FromBytes(color.R, color.G, color.B);

    private static ColorCodeList.CharacterData Colors(CharacterEntry character) => new()
    {
        charaId = character.Id,
        baseColor = ToColor(character.Colors.Base),
        brightColor = ToColor(character.Colors.Bright),
        patternColor1 = ToColor(character.Colors.Pattern1),
        patternColor2 = ToColor(character.Colors.Pattern2),
        patternColor3 = ToColor(character.Colors.Pattern3),
        fukidashiColor = ToColor(character.Colors.Balloon),
        sheepLoopBgColor = ToColor(character.Colors.SheepLoop),
        panelMissionColor = ToColor(character.Colors.PanelMission),
        storyNameFontColor = ToColor(character.Colors.StoryName),
        DiaryheaderColor = ToColor(character.Colors.DiaryHeader),
        NoctaDiaryNameFontColor = ToColor(character.Colors.DiaryName),
    };

    /// <summary>
    /// Height, age and blood type go in as the catalog has them; only the introduction page adds
    /// units. The default body is the uniform in the card's own pose, because StoryFigureRecipe
    /// counts its poses up from FirstBodyId. Face numbers start at 1, so the default is the first
    /// of cast/expressions.
    /// </summary>
    private static CharaProfile Profile(CharacterEntry character, Sprite dormIcon) => new()
    {
        charaId = character.Id,
        cv = character.Profile.VoiceActor,
        birthday = character.Profile.Birthday,
        age = character.Profile.Age,
        grade = character.GradeText,
        bloodType = character.Profile.BloodType,
        constellation = character.Profile.Constellation,
        birthplace = character.Profile.Birthplace,
        height = character.Profile.Height,
        weight = character.Profile.Weight,
        hobby = character.Profile.Hobby,
        details = character.Introduction,
        dorm = character.Profile.Dorm,
        dormIcon = dormIcon,
        bgAssetName = character.Profile.Room,
        defaultBodyId = StoryFigureRecipe.FirstBodyId,
        defaultFaceId = 1,
    };

    private static CharaIntroductionData Introduction(ContentBuild build, CharacterEntry character)
    {
        var kit = ArtKit.Of(build);
        var artist = new FigureArt(kit, character);
        var portrait = Framing.Stand(artist.Draw(character.DefaultCard.Awakened));
        // The head's palette takes "theme" from the character's base colour, so the lettering
        // follows that colour without a setting of its own.
        var ink = artist.Head.Palette.Resolve("theme.line");
        // Baselines start at 68 and step by 46, so three lines sit at 68, 114 and 160. A fourth
        // would land at 206, below the 200 units of the balloon's view. The x of 240 is half the
        // view's width.
        var lines = character.Catchphrase.Split('\n')
            .Select((line, index) => Markup.Text(line, 240, 68 + index * 46, 33, ink, anchor: "middle"));
        // The lines come after the balloon in the markup and so lie on top of it. 720 pixels over
        // 480 units is 1.5, the density given, which keeps the layout size at 480 by 200.
        var speech = new View(480, 200)
            .Clear(kit.Paint("marks/balloon", artist.Head.Palette) + string.Concat(lines), 720).AtDensity(1.5f);
        // The nested braces set Text on objects that a new CharaIntroductionData already holds, so
        // its constructor or initialisers must create them.
        return new CharaIntroductionData
        {
            sprite = build.Resources.Add($"Advice/Chara/Portrait/{character.Id:D3}", portrait).Link<Sprite>(),
            SerifSprite = build.Resources.Add($"Advice/Chara/Speech/{character.Id:D3}", speech).Link<Sprite>(),
            Name = { Text = character.Name },
            AnotherName = { Text = character.Reading },
            EngName = { Text = character.EnglishName },
            CharactorVoice = character.Profile.VoiceActor,
            CharactorColor = ToColor(character.Colors.Base),
            Age = $"{character.Profile.Age}歳",
            Grade = character.GradeText,
            Origin = character.Profile.Birthplace,
            Height = $"{character.Profile.Height}cm",
            BirthDay = character.Profile.Birthday,
            BloodType = $"{character.Profile.BloodType}型",
            Hobby = character.Profile.Hobby,
            Introduction = character.Introduction,
            IsTeacher = character.IsTeacher,
        };
    }
}
