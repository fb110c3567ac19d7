namespace Lumvane.Architecture;

/// <summary>Tries <see cref="ObjectCSVConverter"/> out by hand: logs one list as a table and reads it back into the other.</summary>
public sealed class TEST_OCM : Component
{
    public List<MyItem> items1 = [];
    public List<MyItem> items2 = [];

    public void DoTests()
    {
        var csv = ObjectCSVConverter.ToCSV(items1, addPrimaryField: true);
        Log.Temp("CSV:\n\n{0}", csv);
        items2 = ObjectCSVConverter.FromCSV<MyItem>(csv);
    }

    public sealed class MyItem
    {
        public string name = "";
        public bool boolValue;
        public int intValue;
        public float floatValue;
    }
}
