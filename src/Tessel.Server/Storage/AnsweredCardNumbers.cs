using MessagePack;

namespace Tessel.Server;

/// <summary>
/// The card numbers that a kept answer names. A card that a call gives comes in its user card record, and the other
/// fields that point at a player's cards travel under keys that end in CardNo or CardNos too, so the body is read as
/// plain MessagePack and no record type has to be known. (A play's level-ups name the cards that grew by an id, as
/// other records name catalog cards; those were cards held, not given.)
/// </summary>
internal static class AnsweredCardNumbers
{
    /// <summary>The highest card number in a body, 0 for none; a body that breaks off counts as far as it goes.
    /// </summary>
    public static int Highest(ReadOnlyMemory<byte> body)
    {
        var reader = new MessagePackReader(body);
        var highest = 0;
        try
        {
            while (!reader.End)
            {
                Read(ref reader, isCardNumber: false, ref highest);
            }
        }
        catch (Exception exception) when (exception
            is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
        }

        return highest;
    }

    private static void Read(ref MessagePackReader reader, bool isCardNumber, ref int highest)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Map:
                for (var count = reader.ReadMapHeader(); count > 0; count--)
                {
                    var isNumberKey = false;
                    if (reader.NextMessagePackType == MessagePackType.String)
                    {
                        isNumberKey = IsCardNumberKey(reader.ReadString()!);
                    }
                    else
                    {
                        // The keys of a table by number are no field names.
                        reader.Skip();
                    }

                    Read(ref reader, isNumberKey, ref highest);
                }

                break;
            case MessagePackType.Array:
                for (var count = reader.ReadArrayHeader(); count > 0; count--)
                {
                    Read(ref reader, isCardNumber, ref highest);
                }

                break;
            case MessagePackType.Integer when isCardNumber:
                highest = (int)Math.Max(highest, Math.Min(reader.ReadInt64(), int.MaxValue));
                break;
            default:
                reader.Skip();
                break;
        }
    }

    private static bool IsCardNumberKey(string key) =>
        key.EndsWith("CardNo", StringComparison.OrdinalIgnoreCase)
        || key.EndsWith("CardNos", StringComparison.OrdinalIgnoreCase);
}
