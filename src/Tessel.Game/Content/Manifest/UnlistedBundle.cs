using System.Globalization;
using System.IO.Hashing;
using System.Text;

namespace Vantor;

/// <summary>A bundle that the manifest lacks is still fetched, under a version made from its name.</summary>
internal static class UnlistedBundle
{
    public static string Version(string name) =>
        unchecked((int)Crc32.HashToUInt32(Encoding.UTF8.GetBytes(name))).ToString(CultureInfo.InvariantCulture);
}
