/*
 * Starts a whole game under a headless host with a given locale and reads one title to see which
 * language was chosen; German, which has no texts here, gets English.
 */
using Lumvane.Velloran.Tools;

namespace Lumvane.Velloran.Tests;

public sealed class StartLanguageTests
{
    [Theory]
    [InlineData("ru_RU.UTF-8", "Задания")]
    [InlineData("en_GB.UTF-8", "Quests")]
    [InlineData("de_DE.UTF-8", "Quests")]
    [InlineData("", "Quests")]
    public void ANewGameSpeaksTheSystemsLanguageWhereItHasOneAndEnglishElsewhere(string locale, string title)
    {
        using var game = GameDriver.Start(new GameOptions { Host = new HeadlessHost { Locale = locale } });

        Assert.Equal(title, "quest-line/title".GetLocalized());
    }
}
