/*
 * Reports on the device and its language, and converts colours and bounds. The language name from
 * Device.Facts is looked up in a frozen table of culture codes, and the same facts feed the rows
 * that AllDeviceInfo prints. ColorToHex writes four channels, rounding each to a byte, so 0.5
 * becomes 128 or 80 in hexadecimal; HexToColor reads only the first six digits, so a round trip
 * drops the alpha. CalculateCombinedBound starts from an empty rectangle at the origin and unites
 * it with the live graphics, which is why the origin is part of the result.
 */
using System.Collections.Frozen;
using System.Runtime.InteropServices;

namespace Common.Extensions.Vesk;

public static partial class VeskExtensions
{
    /// <summary>
    /// Serves both as the table's entry for Unknown and as the fallback for a language that the
    /// table lacks, so a caller cannot tell the two cases apart.
    /// </summary>
    private const string UnknownCode = "zz-US";

    /// <summary>Culture codes by the English name of a language.</summary>
    public static readonly FrozenDictionary<string, string> Codes = new Dictionary<string, string>
    {
        ["Afrikaans"] = "af-ZA",
        ["Arabic"] = "ar-SA",
        ["Basque"] = "eu-ES",
        ["Belarusian"] = "be-BY",
        ["Bulgarian"] = "bg-BG",
        ["Catalan"] = "ca-ES",
        ["Chinese"] = "zh-CN",
        ["Czech"] = "cs-CZ",
        ["Danish"] = "da-DK",
        ["Dutch"] = "nl-NL",
        ["English"] = "en-US",
        ["Estonian"] = "et-EE",
        ["Faroese"] = "fo-FO",
        ["Finnish"] = "fi-FI",
        ["French"] = "fr-FR",
        ["German"] = "de-DE",
        ["Greek"] = "el-GR",
        ["Hebrew"] = "he-IL",
        ["Hungarian"] = "hu-HU",
        ["Icelandic"] = "is-IS",
        ["Indonesian"] = "id-ID",
        ["Italian"] = "it-IT",
        ["Japanese"] = "ja-JP",
        ["Korean"] = "ko-KR",
        ["Latvian"] = "lv-LV",
        ["Lithuanian"] = "lt-LT",
        ["Norwegian"] = "no-NO",
        ["Polish"] = "pl-PL",
        ["Portuguese"] = "pt-PT",
        ["Romanian"] = "ro-RO",
        ["Russian"] = "ru-RU",
        ["Serbo-Croatian"] = "sr-RS",
        ["Slovak"] = "sk-SK",
        ["Slovenian"] = "sl-SI",
        ["Spanish"] = "es-ES",
        ["Swedish"] = "sv-SE",
        ["Thai"] = "th-TH",
        ["Turkish"] = "tr-TR",
        ["Ukrainian"] = "uk-UA",
        ["Vietnamese"] = "vi-VN",
        ["Unknown"] = UnknownCode,
    }.ToFrozenDictionary();

    /// <summary>
    /// Looked up afresh on each read. The name must match a key of the table exactly, case
    /// included, or the result is UnknownCode. The value is a whole culture code, such as tr-TR,
    /// and not the country part alone.
    /// </summary>
    public static string CurrentCountryCode => Codes.GetValueOrDefault(Device.Facts.SystemLanguage, UnknownCode);

    /// <summary>
    /// The diagonal in pixels over the dots per inch gives inches, and 7 or more counts as a
    /// tablet. A screen of 1200 by 1600 has a diagonal of 2000 pixels: at 250 dots per inch that is
    /// 8 inches and true, at 400 it is 5 and false.
    /// </summary>
    public static bool IsTablet => Screen.Size.Length() / Screen.Dpi >= 7;

    /// <summary>RRGGBBAA.</summary>
    public static string ColorToHex(this Color color) =>
        Convert.ToHexString([
            .. new[] { color.R, color.G, color.B, color.A }.Select(channel => (byte)MathF.Round(channel * 255)),
        ]);

    /// <summary>The opaque colour of a text that begins RRGGBB.</summary>
    public static Color HexToColor(this string hex) => Color.Hex(Convert.ToInt32(hex[..6], 16));

    /// <summary>The box around the origin and everything that the subtree draws.</summary>
    public static Rect CalculateCombinedBound(this Node parent) =>
        parent
            .GetAll<Graphic>()
            .Where(graphic => graphic.Node.IsLive)
            .Aggregate(default(Rect), (bound, graphic) => bound.Union(graphic.Node.ScreenRect));

    /// <summary>
    /// Writes one line per fact in the order of DeviceReport's array, so a new fact needs only a
    /// new row there. Each line ends with the platform's line break, the last one included. The
    /// device's name and unique identifier are among the facts, so the text identifies the machine
    /// it came from.
    /// </summary>
    public static string AllDeviceInfo() =>
        string.Concat(DeviceReport(Device.Facts).Select(fact => $"{fact.Label} : {fact.Value}{Environment.NewLine}"));

    // Drawing is done on the processor and no sensor is read, so the graphics and sensor facts are the same everywhere.
    private static (string Label, object Value)[] DeviceReport(DeviceFacts device) =>
        [
            ("deviceModel", device.Model),
            ("deviceName", device.Name),
            ("deviceType", "Desktop"),
            ("deviceUniqueIdentifier", device.UniqueId),
            ("graphicsDeviceID", 0),
            ("graphicsDeviceName", "Software"),
            ("graphicsDeviceType", "Software"),
            ("graphicsDeviceVendor", "n/a"),
            ("graphicsDeviceVendorID", 0),
            ("graphicsDeviceVersion", "n/a"),
            ("graphicsMemorySize", 0),
            ("graphicsMultiThreaded", false),
            ("graphicsShaderLevel", 0),
            ("maxTextureSize", 4096),
            ("npotSupport", "Full"),
            ("operatingSystem", device.OperatingSystem),
            ("processorCount", Environment.ProcessorCount),
            ("processorFrequency", 0),
            ("processorType", RuntimeInformation.ProcessArchitecture),
            ("supportedRenderTargetCount", 1),
            ("supports3DTextures", false),
            ("supportsAccelerometer", false),
            ("supportsComputeShaders", false),
            ("supportsGyroscope", false),
            ("supportsImageEffects", true),
            ("supportsInstancing", false),
            ("supportsLocationService", false),
            ("supportsRawShadowDepthSampling", false),
            ("supportsRenderToCubemap", false),
            ("supportsShadows", false),
            ("supportsSparseTextures", false),
            ("supportsVibration", false),
            ("systemMemorySize", device.MemoryMegabytes),
            ("systemLanguage", device.SystemLanguage),
            ("platform", device.Platform),
        ];
}
