/*
 * Checks that files and settings in the test's own data folder survive failed writes, restarts and
 * damage.
 */
namespace Quorvia.Engine.Tests;

public sealed class StorageTests : RuntimeTest
{
    [Fact]
    public void A_failed_write_leaves_the_old_file_and_no_draft()
    {
        string path = Path.Combine(App.DataFolder, "file");
        AtomicFile.Write(path, [1, 2]);

        Assert.Throws<IOException>(() => AtomicFile.Write(path, stream =>
        {
            stream.WriteByte(9);
            throw new IOException("disk full");
        }));

        Assert.Equal([1, 2], File.ReadAllBytes(path));
        // The folder starts out empty for each test, so a leftover draft would show as a second
        // file.
        Assert.Single(Directory.GetFiles(App.DataFolder));
    }

    [Fact]
    public void Settings_outlive_the_run_and_count_as_empty_when_damaged()
    {
        Prefs.SetString("name", "存档一");
        Prefs.SetInt("slot", 2);
        Prefs.Save();

        // A second runtime on the same folder stands for the next run and has to read the settings
        // from disk.
        _ = new Runtime(Options);
        Assert.Equal(("存档一", 2), (Prefs.GetString("name"), Prefs.GetInt("slot")));

        File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"), "{\"name\": ");
        _ = new Runtime(Options);
        Assert.False(Prefs.HasKey("name"));
    }
}
