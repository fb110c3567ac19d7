/*
 * Loads localisation tables from several CSV files and checks which text a term gets, which
 * columns are warned of and how a visible label follows the language. The constructor prepares
 * everything in order: the log target has to be there before Init, or the warning about an unknown
 * column would not be recorded.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public sealed class LocalizerTests : IDisposable
{
    /// <summary>
    /// The column headed 30 is the one read under Russian. File b repeats the term bat, and the
    /// empty file must load without a warning.
    /// </summary>
    private readonly ContentFolder content = new(
        ("settings/texts.json", """
            { "AssetsSettings": { "ModulesSettingsRefs": "*" },
              "LocalizationSettings": { "fallbackLanguage": "English", "supportedLanguages": ["English", "Russian"],
                "builtInLocalizations": "*" } }
            """),
        ("texts/a.csv", ",,German,Elvish,English,30\ncat,,Katze,?,Cat,Кот\nrat,,,,Rat\nhush,,,,Hush,\nbat,,,,Bat,Мышь\n"),
        ("texts/b.csv", ",,English,Russian\nbat,,New bat\n"),
        ("texts/empty.csv", ""));

    private readonly Driver driver;

    public LocalizerTests()
    {
        driver = Driver.Empty(content.Host);
        Log.AddEngineTarget();
        Localizer.Init();
        Localizer.SetDefaultLanguage();
    }

    public void Dispose()
    {
        driver.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// The rat row ends before the Russian column and falls back to English, while hush has that
    /// cell, though empty, and stays empty. A term in no table returns itself.
    /// </summary>
    [Theory]
    [InlineData("cat", "Кот")]
    [InlineData("rat", "Rat")]
    [InlineData("hush", "")]
    [InlineData("bat", "New bat")]
    [InlineData("owl", "owl")]
    [InlineData(null, "localization:null")]
    public void ATermFallsBackOnlyWhereItsCellIsAbsent(string? term, string text) => Assert.Equal(text, term.GetLocalized());

    [Fact]
    public void OnlyAColumnThatNamesNoLanguageIsWarnedOf() =>
        Assert.EndsWith("Unknown language: 'Elvish' !", Assert.Single(driver.Log).Message);

    [Fact]
    public void ALabelFollowsTheLanguageWhileItIsShown()
    {
        var label = new Label();
        var holder = Scenes.Add(new SceneObject { label, new LocalizedText("cat") });
        Assert.Equal("Кот", label.Text);

        Localizer.SetLanguage(DeviceLanguages.FromLocale("de_DE.UTF-8"));
        // German becomes the current language, but it is not among the supported ones, so the
        // label shows the English text and not Katze.
        Assert.Equal(("Cat", DeviceLanguage.German), (label.Text, Localizer.CurrentLanguage));

        holder.Active = false;
        Localizer.SetLanguage(DeviceLanguage.Russian);
        Assert.Equal("Cat", label.Text);
        // The change made while the holder was inactive is caught up on activation.
        holder.Active = true;
        Assert.Equal("Кот", label.Text);
    }
}
