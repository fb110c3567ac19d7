/*
 * Runs a command script parsed from JSON against a flags manager bound in its own injector, then
 * checks the resulting flags, a walk over the commands and what is read back after a relaunch.
 * Prepare comes first because it creates Game.
 */
namespace Lumvane.Velloran.Tests;

public class ScriptTests : TutorialTest
{
    [Fact]
    public void CommandsSetFlagsThatConditionsTestAndThatAreSaved()
    {
        Prepare(Talk);
        var flags = new GlobalFlagsManager(Game.Get<SaveManager>());
        using var context = new Injector(bindings => bindings.BindInstance(flags));
        // Traced: a becomes true, so both tests of the first Condition hold and the one choice of
        // CommandRandom sets b. A ConditionOr without alternatives is false, so c stays unset. The
        // last command clears a again.
        var script = ContentLoader.Parse<Command>("""
            { "CommandSequence": { "commands": [
              { "CommandSetGlobalFlag": { "flag": "a", "value": true } },
              { "Condition": {
                "condition": [{ "ConditionGlobalFlag": { "flag": "a" } }, { "ConditionGlobalFlag": { "flag": "unset", "inverse": true } }],
                "actions": [{ "CommandRandom": { "actions": [{ "CommandSetGlobalFlag": { "flag": "b", "value": true } }] } }],
              } },
              { "Condition": {
                "condition": "ConditionOr", "actions": [{ "CommandSetGlobalFlag": { "flag": "c", "value": true } }],
              } },
              { "CommandSetGlobalFlag": { "flag": "a", "value": false } },
            ] } }
            """);
        int calls = 0;
        Game.Await(new CommandWithCallback(script, () => calls++).Execute(context));
        // A CommandRandom with nothing to choose from faults, and the callback is then not run, so
        // calls stays at 1.
        Assert.True(new CommandWithCallback(new CommandRandom(), () => calls++).Execute(context).IsFaulted);
        Assert.Equal(1, calls);

        List<Command> visited = [];
        script.IterateInDepth(visited.Add);
        // Below the outer sequence stand four flag setters, two Conditions and one CommandRandom.
        Assert.Equal(7, visited.Count);

        flags.Save();
        Game.Relaunch();
        flags = new GlobalFlagsManager(Game.Get<SaveManager>());
        flags.Load();
        Assert.Equal((false, true, false), (flags["a"], flags["b"], flags["c"]));
    }
}
