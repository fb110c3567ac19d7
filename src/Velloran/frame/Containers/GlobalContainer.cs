/*
 * Keeps a dictionary of containers by name plus a cached main one made on first use, and its reset
 * callback drops every reference without disposing the containers.
 */
namespace Lumvane.Architecture;

/// <summary>The named containers. <see cref="Main"/> holds the services that code reaches without injection.</summary>
public static class GlobalContainer
{
    private static readonly Dictionary<string, Container> global = [];
    private static Container? main;

    static GlobalContainer() => Statics.OnReset(() =>
    {
        global.Clear();
        main = null;
    });

    public static Container Main => main ??= global["Main"] = new Container();

    public static Container Get(string name) => global[name];

    public static Container? TryGet(string name) => global.GetValueOrDefault(name);

    public static Container Create(string name, string parentName) => Create(name, Get(parentName));

    public static Container Create(string name, Container? parent) => global[name] = new Container(parent);

    public static Container CreateFromMain(string name) => Create(name, Main);

    /// <summary>
    /// Both names lead to the same container, and an unknown name throws before the alias is
    /// entered.
    /// </summary>
    public static Container AddAlias(string name, string alias) => global[alias] = Get(name);
}
