/*
 * Checks the CSV reader and writer, first on plain cells and then on objects mapped by field name.
 */
namespace Lumvane.Velloran.Tests;

public class CsvTests
{
    /// <summary>
    /// In the expected tables a slash parts rows, a bar parts cells and a dash marks a null cell:
    /// the short row "c," is filled with nulls to the width of three.
    /// </summary>
    [Theory]
    [InlineData("a,b", "a|b")]
    [InlineData("a,b,\r\nc,", "a|b| / c|-|-")]
    [InlineData("a\n\nb", "a /  / b")]
    [InlineData("x\"1,\"\"2\"\"\n\\n\"y", "x1,\"2\"\nny")]
    [InlineData("\"open\\", "open")]
    public void ReadsTheDialect(string text, string table) =>
        Assert.Equal(table, string.Join(" / ", CSVUtils.FromString(text, true)
            .Select(row => string.Join('|', row.Select(cell => cell ?? "-")))));

    [Fact]
    public void EveryCellComesBackAsItWasWritten()
    {
        List<string[]> table = [["a,b\\", "c\\d"], ["«\\\"»", "two\nlines"]];
        Assert.Equal(table, CSVUtils.FromString(CSVUtils.ToString(table), false)!);
        Assert.Equal("a,\"b,c\"\n\rd", CSVUtils.ToString([["a", "b,c"], ["d"]]));
    }

    [Fact]
    public void ObjectsMapToRowsByFieldName()
    {
        // Columns without a field are ignored, "oops" and the missing number become 0, and TRUE in
        // capitals reads as false while "да" reads as true.
        var items = ObjectCSVConverter.FromCSV<TEST_OCM.MyItem>(
            "#,name,boolValue,other,floatValue,intValue\n0,x,да,?,1.5,7\n1,y,TRUE,?,oops");
        Assert.Equal("#,name,boolValue,intValue,floatValue\n\r0,x,true,7,1.5\n\r1,y,false,0,0", ObjectCSVConverter.ToCSV(items, true));
    }
}
