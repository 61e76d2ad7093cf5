/*
 * Keeps the licence list as one text, which the game can fetch or have shown in a dialog.
 */
using VantorNative;

namespace Tessel.Platform;

/// <summary>Names the open-source works that the program is built with.</summary>
[JavaClass(Property.AndroidHelperPackage + ".OSSHelper")]
internal sealed class OSSHelper
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so they must not stand
    /// further right than the text.
    /// </summary>
    public static string GetOSSLicenseNative() => """
        M PLUS Rounded 1c: SIL Open Font License 1.1
        SDL: zlib License
        Skia: BSD 3-Clause License
        SQLite: Public Domain
        .NET, SDL3-CS, Silk.NET, SkiaSharp, MessagePack, AngleSharp, NVorbis, FftSharp: MIT License
        """;

    public static void ShowOSSLicenseNative() => DesktopServices.OpenDialog(
        new CustomDialogStruct("ライセンス", GetOSSLicenseNative()).SetButtonNormal(TextTemp.CommonClose));
}
