/*
 * Checks how the mountain's steps are saved to and loaded from mountain.dat, byte for byte against
 * a known file. A test puts a file in its temporary folder, or none, builds a world on that folder
 * with Start and works through Store. What one world saved is proved by disposing it and starting
 * a second. Both worlds write to the same log, so one look at it covers the whole test.
 */
using System.Text;
using Brazzle.Game;
using Quorvel.Kestrune.Analytics;

namespace Brazzle.Tests;

public sealed class MountainSaveTests : IDisposable
{
    /// <summary>Steps 3, 1 and 20 with 1, 3 and 2 stars, encrypted with OpenSSL and framed by hand.</summary>
    private static readonly byte[] KnownFile =
    [
        .. Convert.FromHexString("0001000000ffffffff010000000000000006010000009801"),
        .. "lpP8XCOdF47FAXJOpTLUVgTc4D+U2ng0QWMwHyQXdFdJ6bvJ3QOS5SlrxmlniUJBWbakxwDum1719ghEZeZuB19V"u8,
        .. "eapicJXCWyiDrqd1Io4FiTt/nvyyQLNh1S4uN+GIkLcR9rL38tAoBwG5rM4iGA=="u8,
        11,
    ];

    private readonly TemporaryFolder folder = new();
    private readonly List<string> log = [];

    private static MountainDataManager Store => MountainDataManager.Instance;
    private string SaveFile => folder["mountain.dat"];

    [Fact]
    public void The_file_holds_each_steps_last_win_in_the_order_of_the_first()
    {
        using var world = Start();
        Assert.Equal((1, default), (Store.GetLastUnlockedLevel(), Store.Get(5)));
        // Step 0 leaves no record. The second win of step 3 replaces its 2 stars with 1 but keeps
        // its place, so the file holds 3, 1, 20.
        foreach (var (step, stars) in new[] { (3, 2), (1, 3), (0, 3), (20, 2), (3, 1) }) Store.Set(step, stars);
        Assert.False(File.Exists(SaveFile));

        Store.Save();
        Assert.Equal(KnownFile, File.ReadAllBytes(SaveFile));
        Assert.Equal(["Mountain Save file not found"], log);
    }

    [Fact]
    public void A_reset_is_saved_at_once()
    {
        File.WriteAllBytes(SaveFile, KnownFile);
        using (Start()) Store.Reset();

        // KnownFile would give 21 here. Reading 1, with no call to Save, shows that Reset wrote
        // the file itself.
        using var world = Start();
        Assert.Equal(1, Store.GetLastUnlockedLevel());
        Assert.Empty(log);
    }

    [Fact]
    public void A_file_is_read_up_to_its_end_record_and_written_back_the_same()
    {
        File.WriteAllBytes(SaveFile, [.. KnownFile, .. "left over"u8]);
        using var world = Start();
        Assert.Equal((21, new MountainLevelData(3, 1)), (Store.GetLastUnlockedLevel(), Store.Get(3)));

        Store.Save();
        Assert.Equal(KnownFile, File.ReadAllBytes(SaveFile));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData("cut short", true)]
    [InlineData("not Base64", true)]
    [InlineData("another key", true)]
    [InlineData("empty", false)]
    [InlineData("null", false)]
    public void A_file_with_no_progress_in_it_gives_an_empty_store_and_a_damaged_one_is_kept(string kind, bool isDamaged)
    {
        // The cut leaves 24 bytes of header and 16 of text. The last arm serves "empty" and would
        // also swallow a misspelt kind.
        var bytes = kind switch
        {
            "cut short" => KnownFile[..40],
            "not Base64" => Framed("?!"),
            "another key" => Framed(new Encryption("another", "pair").Encrypt("{}")),
            "null" => Framed(new Encryption("664158zxcvqw27lhtpnoebry%05umwka", "xw603175qpzrtmvy").Encrypt("null")),
            _ => Framed(""),
        };
        File.WriteAllBytes(SaveFile, bytes);
        using var world = Start();
        Assert.Equal(1, Store.GetLastUnlockedLevel());
        // Saving the empty store must leave the copy set aside as it was; its bytes are compared
        // below.
        Store.Save();

        Assert.Equal(isDamaged, log.Contains("Invalid loaded data."));
        Assert.Equal(isDamaged ? [bytes] : [], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllBytes));
    }

    [Fact]
    public void A_failed_save_leaves_the_old_file_whole_and_the_next_one_writes_everything()
    {
        File.WriteAllBytes(SaveFile, KnownFile);
        // A folder standing where the .tmp file belongs makes the save fail. It has to stay empty,
        // because Delete throws on a folder with content.
        var blocker = Directory.CreateDirectory(SaveFile + ".tmp");
        using (Start())
        {
            Store.Set(4, 2);
            Store.Save();
            Assert.Contains("Error saving mountain data.", log);
            Assert.Equal(KnownFile, File.ReadAllBytes(SaveFile));
            blocker.Delete();
            Store.Save();
        }

        using var again = Start();
        Assert.Equal((2, 3), (Store.Get(4).stars, Store.Get(1).stars));
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Puts a one-byte length, the text and the closing 11 after the first 22 bytes of KnownFile.
    /// The cast keeps eight bits only, so a text over 255 characters would get a wrong length.
    /// </summary>
    private static byte[] Framed(string shortText) =>
        [.. KnownFile[..22], (byte)shortText.Length, .. Encoding.ASCII.GetBytes(shortText), 11];

    private World Start() => new(new WorldOptions { DataFolder = folder.Path, Log = log.Add });
}
