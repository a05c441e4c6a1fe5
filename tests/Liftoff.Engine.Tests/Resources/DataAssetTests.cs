namespace Liftoff.Engine.Tests.Resources;

public sealed class DataAssetTests
{
    [Fact]
    public void A_data_asset_is_loaded_by_class_and_name_with_its_fields()
    {
        using var test = new TestEngine();
        test.WriteResource("DataAssets/Info.json", """{ "class": "TestAsset", "fields": { "BuildJson": "{\"v\":2}", "Level": 3 } }""");

        var asset = test.Engine.Resources.LoadDataAsset<TestAsset>("Info");

        Assert.NotNull(asset);
        Assert.Equal("""{"v":2}""", asset.BuildJson);
        Assert.Equal(3, asset.Level);
        Assert.Empty(test.Errors);
    }

    [Theory]
    [InlineData("Absent")]
    [InlineData("../Scenes/Test")]
    public void A_missing_data_asset_is_absent_without_an_error(string name)
    {
        using var test = new TestEngine();

        Assert.Null(test.Engine.Resources.LoadDataAsset<TestAsset>(name));
        Assert.Empty(test.Errors);
    }

    [Theory]
    [InlineData("{ \"class\": \"TestAsset\", \"fields\": ")]
    [InlineData("not json at all")]
    [InlineData("{ \"class\": \"OtherAsset\", \"fields\": {} }")]
    [InlineData("{ \"class\": \"TestAsset\", \"fields\": { \"Level\": \"three\" } }")]
    [InlineData("[1, 2]")]
    public void A_malformed_data_asset_is_absent_with_one_error_naming_the_file(string content)
    {
        using var test = new TestEngine();
        var path = test.WriteResource("DataAssets/Info.json", content);

        var asset = test.Engine.Resources.LoadDataAsset<TestAsset>("Info");

        Assert.Null(asset);
        Assert.Contains(path, Assert.Single(test.Errors));
    }
}
