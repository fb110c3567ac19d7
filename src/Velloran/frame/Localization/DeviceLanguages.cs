namespace Lumvane.Architecture;

/// <summary>Reads the language out of a locale name such as "ru_RU.UTF-8" or "zh-TW".</summary>
public static class DeviceLanguages
{
    // In the order of DeviceLanguage; the two scripts of Chinese are told apart by region.
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi"
            .Split(' ');

    public static DeviceLanguage FromLocale(string locale) => locale.Split('_', '-', '.') switch
    {
        ["zh", "CN" or "SG" or "Hans", ..] => DeviceLanguage.ChineseSimplified,
        ["zh", "TW" or "HK" or "Hant", ..] => DeviceLanguage.ChineseTraditional,
        ["hi", ..] => DeviceLanguage.Hindi,
        ["nb" or "nn", ..] => DeviceLanguage.Norwegian,
        ["hr" or "bs", ..] => DeviceLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(Codes, code) is >= 0 and var index => (DeviceLanguage)index,
        _ => DeviceLanguage.Unknown,
    };
}
