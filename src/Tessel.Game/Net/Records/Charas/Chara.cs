using System.Globalization;

namespace Tessel.Net;

/// <summary>The master record of a character.</summary>
public sealed class Chara : IServerData<int>
{
    [NonSerialized] private int defaultCardId = -1;

    public int Id;

    /// <summary>Family and given name, separated by one space.</summary>
    public string Name;

    public string EnglishName;
    public int Grade;

    /// <summary>The default chibi model; the part after its first underscore is a card id.</summary>
    public string DefaultModelName;

    public OpenStatus Status;

    public int DefaultCardId
    {
        get
        {
            if (defaultCardId < 0)
            {
                defaultCardId = DefaultModelName?.Split('_') is [_, var digits, ..]
                    && int.TryParse(digits, CultureInfo.InvariantCulture, out var id) ? id : 0;
            }

            return defaultCardId;
        }
    }

    public string FirstName => Name[(Name.IndexOf(' ') + 1)..];

    public int GetKey() => Id;
}
