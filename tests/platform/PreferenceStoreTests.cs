/*
 * Checks that saved preferences survive a damaged file and a failed save. The constructor writes
 * one good save before each test, and tests open a new store on the same path to see what is
 * really on disk.
 */
namespace Brazzle.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public PreferenceStoreTests()
    {
        var store = new PreferenceStore(SavePath);
        store.SetInt("coins", int.MaxValue);
        store.SetString("name", "Ann \"Red\" Ågren");
        store.Save();
    }

    private string SavePath => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The cases are an empty file, one cut short, a root that is no object, and valid JSON with a
    /// value of the wrong kind.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 1")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loaded(string damage)
    {
        File.WriteAllText(SavePath, damage);
        var store = new PreferenceStore(SavePath);

        Assert.Equal((int.MaxValue, "Ann \"Red\" Ågren"), (store.GetInt("coins"), store.GetString("name")));
        Assert.Equal(damage, File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_values_and_is_tried_again()
    {
        var store = new PreferenceStore(SavePath);
        store.SetInt("coins", 5);
        // A folder in the place of the temporary file makes the save fail. The store keeps its 5,
        // so the later Save needs no new SetInt.
        Directory.CreateDirectory(SavePath + ".tmp");
        Assert.False(store.Save());
        Assert.Equal(int.MaxValue, new PreferenceStore(SavePath).GetInt("coins"));

        Directory.Delete(SavePath + ".tmp");
        Assert.True(store.Save());
        Assert.Equal(5, new PreferenceStore(SavePath).GetInt("coins"));
    }
}
