/*
 * Checks how CommandHandler splits a typed line into words, finds [CommandMethod] methods in the
 * assemblies it is given, and reports each outcome to the log. Building a handler does the scan
 * and fills the static Commands table, whose keys are lower-case names. TestCommands supplies
 * commands that answer, return null or throw. Its Calls list is static as well, so the constructor
 * clears it before each test.
 */
using Lumvane.Velloran.DebugTools;

namespace Lumvane.Velloran.Tests;

/// <summary>Commands of the test module, scanned only when a test names it.</summary>
public static class TestCommands
{
    public static List<string[]> Calls { get; } = [];

    /// <summary>
    /// The method receives the words after the command name, not the name itself.
    /// </summary>
    [CommandMethod("Echo", "Repeat the words")]
    public static string Echo(string[] words)
    {
        Calls.Add(words);
        return string.Join("+", words);
    }

    [CommandMethod("Nothing", "Answer null")]
    public static object? Nothing() => null;

    [CommandMethod("Fail", "Throw")]
    public static void Fail() => throw new InvalidOperationException("the cauldron is cold");
}

public sealed class CommandHandlerTests : IDisposable
{
    readonly Driver engine = Driver.Empty();

    public CommandHandlerTests() => TestCommands.Calls.Clear();

    List<(LogKind Kind, string Message)> log => engine.Log;

    public void Dispose() => engine.Dispose();

    /// <summary>
    /// Only spaces separate words, so a tab stays inside one. Quotes keep spaces together, an empty
    /// pair gives an empty word, and an unclosed quote runs to the end of the line. A quoted part
    /// comes out ahead of the letters that touch its front, as "cd ef" before "ab" shows.
    /// </summary>
    [Theory]
    [InlineData("  help  ", new[] { "help" })]
    [InlineData("addexp 50", new[] { "addexp", "50" })]
    [InlineData("\"", new[] { "" })]
    [InlineData("ab\"cd ef\" gh", new[] { "cd ef", "ab", "gh" })]
    [InlineData("say \"unclosed words", new[] { "say", "unclosed words" })]
    [InlineData("a\"b c", new[] { "b c" })]
    [InlineData("x \"\" y", new[] { "x", "", "y" })]
    [InlineData("tab\tis  a letter", new[] { "tab\tis", "a", "letter" })]
    public void LinesSplitIntoWords(string line, string[] words) => Assert.Equal(words, CommandHandler.Tokenize(line));

    [Fact]
    public void TheGameModuleDeclaresItsThreeCommandsAndHelpListsThemInOrder()
    {
        // Without arguments the handler scans the game's module only, so the test commands must
        // not appear among the keys.
        _ = new CommandHandler();
        Assert.Equal(["addexp", "customscene", "help"], CommandHandler.Commands.Keys.Order(StringComparer.Ordinal));

        new CommandHandler().ExecuteCommand("HELP");
        Assert.Equal(
            "-AddExp: Add int experience\n-CustomScene: Test customization scene\n-help: Print list of available commands\n",
            Assert.Single(log).Message);
    }

    [Fact]
    public void CommandsRunWithTheirWordsAndReportTheOutcome()
    {
        engine.ExpectError("fail exception");
        var handler = new CommandHandler([typeof(TestCommands).Assembly]);
        handler.ExecuteCommand("echo a \"b c\"");
        handler.ExecuteCommand("ECHO");
        handler.ExecuteCommand("nothing extra words");
        handler.ExecuteCommand("fail");
        // A blank line has no words and logs nothing, which is why seven lines leave six entries.
        handler.ExecuteCommand("   ");
        handler.ExecuteCommand("unknown 1 2");
        // A lone quote is one empty word, so unlike the blank line it is looked up and reported as
        // unknown.
        handler.ExecuteCommand("\"");

        // The second call shows that a command typed without words gets an empty array, not null.
        Assert.Equal([["a", "b c"], []], TestCommands.Calls);
        Assert.Equal(
        [
            (LogKind.Info, "echo result: a+b c"),
            (LogKind.Info, "echo result: "),
            (LogKind.Info, "nothing result: ok"),
            (LogKind.Error, "fail exception: the cauldron is cold"),
            (LogKind.Warning, "Can't find command: unknown. Use \"help\" command to get available commands"),
            (LogKind.Warning, "Can't find command: . Use \"help\" command to get available commands"),
        ], log);
    }

    [Fact]
    public void ATakenNameStopsTheScanOfItsModuleOnly()
    {
        engine.ExpectError("Couldn't search assembly");
        var game = typeof(Cheats).Assembly;
        // The second pass over the game module meets a taken key and ends with an error. The names
        // from the first pass stay, and the test module is still scanned, which gives 3 + 3 names.
        _ = new CommandHandler([game, game, typeof(TestCommands).Assembly]);

        var error = Assert.Single(log);
        Assert.Equal(LogKind.Error, error.Kind);
        Assert.StartsWith("Couldn't search assembly for [CommandMethod] attributes: Velloran\n", error.Message);
        Assert.Contains("An item with the same key has already been added", error.Message);
        Assert.Equal(["addexp", "customscene", "echo", "fail", "help", "nothing"], CommandHandler.Commands.Keys.Order(StringComparer.Ordinal));
    }
}
