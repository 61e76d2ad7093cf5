/*
 * Builds the lookup tables of the whole catalog from its files and refuses files that contradict
 * themselves or each other. The constructor picks a reader by file name and fills tables sorted by
 * id, checking entries as they go in. Skills and songs refer to cards and characters, so their
 * references are checked after the last file. Signed cards are resolved at once, so their file
 * must come after the characters'. Nothing is added once the constructor returns; a mistake leaves
 * it as a CatalogException.
 */
namespace Tessel.Catalog;

/// <summary>The characters, cards, items and episodes from which both master data and pictures are made.</summary>
public sealed class GameCatalog
{
    /// <summary>
    /// Built at the first use of Default. Lazy keeps an exception from its factory too, so a
    /// mistake in the shipped files is thrown again at later uses.
    /// </summary>
    private static readonly Lazy<GameCatalog> Shipped = new(() => new GameCatalog(CatalogFile.Embedded()));

    private readonly SortedList<int, CharacterEntry> characters = [];
    private readonly SortedList<int, CardEntry> cards = [];
    private readonly SortedList<int, ItemEntry> items = [];
    private readonly SortedList<int, ItemEntry> limitedItems = [];
    private readonly SortedList<int, EpisodeEntry> episodes = [];
    private readonly SortedList<int, SkillEntry> skills = [];
    private readonly SortedList<int, SongEntry> songs = [];
    /// <summary>
    /// Filled by GiveSkills under the card ids that skills.json names; SkillOf swaps a twin's id
    /// for its plain card's before it looks here.
    /// </summary>
    private readonly Dictionary<(int Card, SkillKind Kind), SkillEntry> skillsOfCards = [];
    /// <summary>
    /// Holds both directions: a plain card's id leads to its twin and the twin's id back.
    /// </summary>
    private readonly Dictionary<int, int> twins = [];

    /// <exception cref="CatalogException">A file holds a mistake.</exception>
    public GameCatalog(IEnumerable<CatalogFile> files)
    {
        // Kept past the loop because the checks below need the file's text to find the line of a
        // bad entry. Without the file there are no entries to check.
        CatalogFile? skillFile = null;
        CatalogFile? songFile = null;
        foreach (var file in files)
        {
            switch (file.Name)
            {
                case "items.json":
                    AddAll(file, file.Read<ItemEntry[]>(), items, item => item.Id);
                    break;
                case "limited-items.json":
                    AddAll(file, file.Read<ItemEntry[]>(), limitedItems, item => item.Id);
                    break;
                case "signed-cards.json":
                    AddSignedCards(file, file.Read<SignedCardEntry[]>());
                    break;
                case "episodes.json":
                    AddAll(file, file.Read<EpisodeEntry[]>(), episodes, episode => episode.Id);
                    break;
                case "songs.json":
                    songFile = file;
                    AddAll(file, file.Read<SongEntry[]>(), songs, song => song.Id);
                    break;
                case "skills.json":
                    skillFile = file;
                    AddAll(file, file.Read<SkillEntry[]>(), skills, skill => skill.Id);
                    break;
                // Any other name is taken for a character's file, so a new kind of file needs a
                // case of its own above.
                default:
                    AddCharacter(file, file.Read<CharacterEntry>());
                    break;
            }
        }

        if (skillFile is not null)
        {
            GiveSkills(skillFile);
        }

        if (songFile is not null)
        {
            CheckSongs(songFile);
        }
    }

    /// <summary>The catalog in content/catalog/. All its lists are in the order of their ids.</summary>
    public static GameCatalog Default => Shipped.Value;

    /// <summary>
    /// A read-only view over the sorted table, not a copy; the lists below work alike.
    /// </summary>
    public IReadOnlyList<CharacterEntry> Characters => characters.Values.AsReadOnly();

    public IReadOnlyList<CardEntry> Cards => cards.Values.AsReadOnly();

    public IReadOnlyList<ItemEntry> Items => items.Values.AsReadOnly();

    public IReadOnlyList<ItemEntry> LimitedItems => limitedItems.Values.AsReadOnly();

    public IReadOnlyList<EpisodeEntry> Episodes => episodes.Values.AsReadOnly();

    public IReadOnlyList<SkillEntry> Skills => skills.Values.AsReadOnly();

    public IReadOnlyList<SongEntry> Songs => songs.Values.AsReadOnly();

    /// <summary>
    /// An unknown id throws here and in Card, whereas SkillOf gives null and TwinOf gives 0.
    /// </summary>
    public CharacterEntry Character(int id) => characters[id];

    public CardEntry Card(int id) => cards[id];

    /// <summary>
    /// The card's skill of that kind; none when the card has no such skill. An autographed twin has its plain card's.
    /// </summary>
    public SkillEntry? SkillOf(int cardId, SkillKind kind) => skillsOfCards.GetValueOrDefault(
        (cards.TryGetValue(cardId, out var card) && card.AutographOf > 0 ? card.AutographOf : cardId, kind));

    /// <summary>The other of a plain card and its autographed twin, which count as the same card; else 0.</summary>
    public int TwinOf(int cardId) => twins.GetValueOrDefault(cardId);

    /// <summary>
    /// Checks and fills in one step: the TryAdd inside the second Require is what stores the entry.
    /// The first entry with an id stays, and the second is reported.
    /// </summary>
    private static void AddAll<T>(CatalogFile file, IEnumerable<T> entries, SortedList<int, T> table, Func<T, int> idOf)
    {
        foreach (var entry in entries)
        {
            var id = idOf(entry);
            file.Require(id > 0, id, "Ids start at 1.");
            file.Require(table.TryAdd(id, entry), id, $"The id {id} is used twice.");
        }
    }

    private void GiveSkills(CatalogFile file)
    {
        foreach (var skill in skills.Values)
        {
            file.Require(skill.MaxLevel >= 1, skill.Id, "A skill reaches at least level 1.");
            foreach (var card in skill.Cards)
            {
                file.Require(cards.ContainsKey(card), skill.Id, $"There is no card {card}.");
                // TryAdd both records the skill and detects a clash, including a card that one
                // skill lists twice.
                file.Require(
                    skillsOfCards.TryAdd((card, skill.Kind), skill),
                    skill.Id,
                    $"Card {card} has two skills of the kind {skill.Kind}.");
            }
        }
    }

    private void CheckSongs(CatalogFile file)
    {
        foreach (var song in songs.Values)
        {
            // Compares two truths: a track must have no casts, and a video must have some. A video
            // with an empty list gives false == true and is refused.
            file.Require(song.Video == SongVideo.SoundOnly == (song.Casts.Length == 0), song.Id, "Only a track has no casts.");
            foreach (var cast in song.Casts)
            {
                // The length is tested first, so a cast of one never reaches cast[1].
                file.Require(cast.Length == 2 && cast[0] != cast[1], song.Id, "A cast is two characters.");
                file.Require(cast.All(characters.ContainsKey), song.Id, "A cast sings of characters that exist.");
            }

            file.Require(characters.ContainsKey(song.Singer), song.Id, $"There is no character {song.Singer}.");
        }
    }

    private void AddCharacter(CatalogFile file, CharacterEntry character)
    {
        var id = character.Id;
        AddAll(file, [character], characters, entry => entry.Id);
        file.Require(character.Name.Split(' ').Length == 2, id, "A name has two parts with one space between them.");
        file.Require(character.Grade is 1 or 2 or 3 || character.IsTeacher, id, "The grade is 1, 2, 3 or 100.");
        foreach (var card in character.Cards)
        {
            // CharacterId comes from the card's id by whole division: for character 3 the ids
            // 11030000 to 11039999 pass, as (11030001 - 11000000) / 10000 is 3.
            file.Require(card.CharacterId == id, card.Id, $"Card ids here count up from {character.DefaultCardId}.");
        }

        // The cards join the table of all characters' cards, so an id used in another character's
        // file is caught too. The default card is looked for after this.
        AddAll(file, character.Cards, cards, card => card.Id);
        file.Require(cards.ContainsKey(character.DefaultCardId), id, $"Card {character.DefaultCardId} is missing.");
    }

    // The twins are read after the characters, whose files sort first.
    private void AddSignedCards(CatalogFile file, SignedCardEntry[] entries)
    {
        foreach (var entry in entries)
        {
            file.Require(cards.TryGetValue(entry.Of, out var plain), entry.Id, $"The card {entry.Of} is missing.");
            // HasAutograph is true for an SSR card and for a twin, so a twin of a twin is refused
            // here as well. Require has thrown if plain is null.
            file.Require(!plain!.HasAutograph, entry.Id, "Only a card without an autograph has a signed twin.");
            file.Require(!twins.ContainsKey(entry.Of), entry.Id, $"The card {entry.Of} has a twin already.");
            // The twin takes over title, looks, rarity, start date and the rest; its id alone
            // decides the CharacterId checked next.
            var twin = plain with { Id = entry.Id, AutographOf = entry.Of };
            file.Require(twin.CharacterId == plain.CharacterId, entry.Id, "A twin is filed with its character.");
            AddAll(file, [twin], cards, card => card.Id);
            var character = characters[plain.CharacterId];
            // The records are immutable, so the character is replaced by a copy whose cards end
            // with the twin. A CharacterEntry fetched earlier would lack it.
            characters[character.Id] = character with { Cards = [.. character.Cards, twin] };
            (twins[entry.Of], twins[entry.Id]) = (entry.Id, entry.Of);
        }
    }
}
