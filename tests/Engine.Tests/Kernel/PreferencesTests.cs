using System.Text;
using Newtonsoft.Json;

namespace Wayhold.Engine.Tests;

public class PreferencesTests
{
    [Fact]
    public void What_is_set_while_quitting_is_on_the_disk_for_the_next_run()
    {
        var folder = Directory.CreateTempSubdirectory();
        var setup = new HostSetup { Files = new DiskFileStore(folder.FullName) };
        using (new HeadlessHost(setup))
        {
            Preferences.SetText("date", "2020-01-01T00:00:00");
            Preferences.Flush();
            Application.Quitting += () => Preferences.SetFloat("volume", 0.25f);
        }

        using (new HeadlessHost(setup))
            Assert.Equal(("2020-01-01T00:00:00", 0.25f), (Preferences.GetText("date"), Preferences.GetFloat("volume")));
        Assert.Equal(Preferences.FileName, Assert.Single(folder.GetFiles()).Name);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_save_that_may_not_be_written_is_told_of_until_it_is_given_back_and_saved_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        var isRefused = true;
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = file => _ = isRefused ? throw new AccessDeniedException("Permission denied") : 0,
        };
        using (new HeadlessHost(new HostSetup { Files = files }))
        {
            Preferences.SetText("coins", "7");
            Preferences.FlushAndWait();
            var whileRefused = SaveTrouble.Line;

            isRefused = false;
            Preferences.SetText("coins", "8");
            Preferences.FlushAndWait();

            Assert.StartsWith("The game may not write to its data folder", whileRefused);
            Assert.Null(SaveTrouble.Line);
        }

        Assert.Contains("\"coins\": \"8\"", File.ReadAllText(files.PathOf(Preferences.FileName)));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// What a second copy of the game or the player may do to the save between two writes of a running copy, and
    /// whether that copy's next write may replace what is there; where it may not, its progress goes beside it.
    /// </summary>
    [Theory]
    [InlineData(null, false, "nothing", true)]
    [InlineData(null, false, "another save put there", false)]
    [InlineData("start", false, "nothing", true)]
    [InlineData("start", false, "removed", true)]
    [InlineData("start", false, "another save put there", false)]
    [InlineData("start", true, "nothing", true)]
    [InlineData("start", true, "removed", true)]
    [InlineData("start", true, "the save as read at the start put back", false)]
    [InlineData("start", true, "another save put there", false)]
    [InlineData("start", true, "the same save as another file", true)]
    [InlineData("start", true, "another copy of the game has the folder", false)]
    public void A_save_is_written_over_only_if_it_is_the_one_that_this_copy_last_read_or_wrote(
        string? atStart, bool hasWritten, string meanwhile, bool isWrittenOver)
    {
        var folder = Directory.CreateTempSubdirectory();
        var isHeld = false;
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = name => _ = isHeld && !Preferences.IsBesideCopy(name)
                ? throw new FolderInUseException("Another copy of the game has the folder.") : 0,
        };
        var (save, beside) = (files.PathOf(Preferences.FileName), files.PathOf("preferences.beside-2.json"));
        var (theirs, earlier) = ("""{"level": "theirs"}""", files.PathOf("preferences.beside-1.json"));
        if (atStart is not null)
            File.WriteAllText(save, $$"""{"level": "{{atStart}}"}""");
        File.WriteAllText(earlier, theirs);
        using (var host = new HeadlessHost(new HostSetup { Files = files }))
        {
            Assert.Equal(atStart, Preferences.Has("level") ? Preferences.GetText("level") : null);
            if (hasWritten)
                Write("mine");
            Change(meanwhile, File.Exists(save) ? File.ReadAllBytes(save) : null);
            var left = Read(save);

            Write("more");

            Assert.Equal(isWrittenOver ? "more" : left, Read(save));
            Assert.Equal(isWrittenOver ? null : "more", Read(beside));
            Assert.Equal(isWrittenOver, SaveTrouble.Line is null);
            Assert.Equal(theirs, File.ReadAllText(earlier));

            // The rest of the run's progress follows it, wherever the save has gone.
            File.Delete(save);
            Write("last");
            Assert.Equal(isWrittenOver ? "last" : null, Read(save));
            Assert.Equal(isWrittenOver ? null : "last", Read(beside));
            Assert.Equal(isWrittenOver ? 0 : 1, host.Errors.Count());
        }

        folder.Delete(recursive: true);

        void Change(string how, byte[]? found)
        {
            isHeld = how == "another copy of the game has the folder";
            if (how != "nothing" && !isHeld)
                File.Delete(save);
            if (how == "the same save as another file")
                File.WriteAllBytes(save, found!);
            else if (how == "the save as read at the start put back")
                File.WriteAllText(save, $$"""{"level": "{{atStart}}"}""");
            else if (how == "another save put there")
                File.WriteAllText(save, theirs);
        }

        string? Read(string path) =>
            File.Exists(path) ? Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(path))["level"]?.ToString() : null;
    }

    /// <summary>
    /// A second copy that puts a save of its own in each place just before this copy writes there: the write tries a
    /// few places, then fails with a line in the log, writes over none of them, and keeps the progress for later.
    /// </summary>
    [Fact]
    public void A_write_that_finds_each_place_taken_just_before_it_fails_after_a_few_and_writes_over_none()
    {
        var folder = Directory.CreateTempSubdirectory();
        const string Theirs = """{"level": "theirs"}""";
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = name =>
            {
                if (name == Preferences.FileName || Preferences.IsBesideCopy(name))
                    File.WriteAllText(Path.Combine(folder.FullName, name), Theirs);
            },
        };
        using (var host = new HeadlessHost(new HostSetup { Files = files }))
        {
            Write("mine");
            Write("more");

            var failure = Assert.Single(host.Errors, entry => entry.Message.StartsWith("Progress cannot be saved"));
            Assert.Contains("places tried for it held another save by the time it was written", failure.Message);
            Assert.Equal("more", Preferences.GetText("level"));
        }

        Assert.All(folder.GetFiles("preferences*"), file => Assert.Equal(Theirs, File.ReadAllText(file.FullName)));
        folder.Delete(recursive: true);
    }

    private static void Write(string level)
    {
        Preferences.SetText("level", level);
        Preferences.FlushAndWait();
    }

    /// <summary>
    /// The copy's progress went beside another save, and then a second copy writes that beside file with the bytes of
    /// the save that this copy read at the start: it is left to the second copy, and the progress goes on beside both.
    /// </summary>
    [Fact]
    public void A_beside_file_that_another_copy_wrote_meanwhile_is_left_to_it()
    {
        var folder = Directory.CreateTempSubdirectory();
        var besideWrites = 0;
        var files = new DiskFileStore(folder.FullName)
        {
            // Bounds a writer that would take name after name.
            BeforeChange = name => _ = Preferences.IsBesideCopy(name) && ++besideWrites > 10
                ? throw new IOException("Too many files beside the save.") : 0,
        };
        var (save, first) = (files.PathOf(Preferences.FileName), files.PathOf("preferences.beside-1.json"));
        var found = """{"level": "found"}""";
        File.WriteAllText(save, found);
        using (new HeadlessHost(new HostSetup { Files = files }))
        {
            Assert.Equal("found", Preferences.GetText("level"));
            File.WriteAllText(save, """{"level": "theirs"}""");
            Write("mine");
            File.WriteAllText(first, found);
            Write("more");
        }

        Assert.Equal(found, File.ReadAllText(first));
        Assert.Contains("more", File.ReadAllText(files.PathOf("preferences.beside-2.json")));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The save could not be read at all as the game started, and the full disk kept it in place; the player then put
    /// another save in its place. That one is not the damaged file: it is neither kept as a damaged copy nor written
    /// over, and the progress goes beside it.
    /// </summary>
    [Fact]
    public void A_save_put_in_the_place_of_an_unreadable_one_while_the_disk_is_full_is_left_as_it_is()
    {
        var folder = Directory.CreateTempSubdirectory();
        var isFull = true;
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = file => _ = isFull ? throw new IOException("The disk is full.") : 0,
        };
        var (save, theirs) = (files.PathOf(Preferences.FileName), """{"level": "theirs"}""");
        File.WriteAllText(save, new string(' ', PlainFiles.TextLimit + 1));
        using (new HeadlessHost(new HostSetup { Files = files }))
        {
            Write("mine");
            File.WriteAllText(save, theirs);
            isFull = false;
            Write("more");
        }

        Assert.Equal(theirs, File.ReadAllText(save));
        Assert.Empty(folder.GetFiles("*damaged*"));
        Assert.Contains("more", File.ReadAllText(files.PathOf("preferences.beside-1.json")));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A record is found damaged after the game has written the save once, and before the next write another save is
    /// put in the save's place. The copy holds the values as they were when the damage was found, so it is made all
    /// the same, where the note of the damage says it lies; the other save stays as it is.
    /// </summary>
    [Fact]
    public void A_copy_of_values_found_damaged_is_kept_though_another_save_has_taken_the_place()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskFileStore(folder.FullName);
        var (save, theirs) = (files.PathOf(Preferences.FileName), """{"level": "theirs"}""");
        File.WriteAllText(save, """{"level": "found", "record": "torn"}""");
        using (new HeadlessHost(new HostSetup { Files = files }))
        {
            Write("mine");
            Preferences.NoteLost("record");
            File.WriteAllText(save, theirs);
            Write("more");
            Assert.Equal("preferences.damaged-1.json", Preferences.UntoldDamage?.Copy);
        }

        Assert.Equal(theirs, File.ReadAllText(save));
        var copy = JsonConvert.DeserializeObject<Dictionary<string, string>>(
            File.ReadAllText(files.PathOf("preferences.damaged-1.json")))!;
        Assert.Equal(("mine", "torn"), (copy["level"], copy["record"]));
        Assert.Contains("more", File.ReadAllText(files.PathOf("preferences.beside-1.json")));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("[1, 2]", "")]
    [InlineData("""{"kept": "yes", "cut": "sho""", "yes")]
    [InlineData("""{"odd": {"deep": []}, "kept": "yes"}""", "yes")]
    [InlineData("{\n  \"torn\": \"a\"b\",\n  \"kept\": \"yes\"\n}", "yes")]
    [InlineData("""{"torn": ?"\?, "kept": "\"yes\""}""", "\"yes\"")]
    public void A_damaged_file_is_set_aside_and_its_whole_values_survive(string damaged, string kept)
    {
        var files = new MemoryFileStore();
        files.Replace("preferences.damaged-1.json", "an older accident");
        files.Replace(Preferences.FileName, damaged);
        using var host = new HeadlessHost(new HostSetup { Files = files });

        Assert.Equal(kept, Preferences.GetText("kept"));

        Assert.Equal(damaged, files.ReadText("preferences.damaged-1.json"));
        Assert.Equal("an older accident", files.ReadText("preferences.damaged-2.json"));
        Assert.Contains(host.Logged, entry => entry.Message.Contains("cannot be read"));
    }

    [Fact]
    public void A_damaged_file_stays_in_place_while_its_successor_cannot_be_written()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The disk takes the copy of the damaged file, and then fills up.
        var changes = 0;
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = file => _ = ++changes > 1 ? throw new IOException("The disk is full.") : 0,
        };
        var setup = new HostSetup { Files = files };
        var damaged = """{"kept": "yes", "cut""";
        File.WriteAllText(files.PathOf(Preferences.FileName), damaged);

        for (var run = 0; run < 2; run++)
        {
            using var host = new HeadlessHost(setup);
            Assert.Equal("yes", Preferences.GetText("kept"));
        }

        Assert.Single(folder.GetFiles("*damaged*"));
        Assert.Equal(damaged, File.ReadAllText(files.PathOf(Preferences.FileName)));
        folder.Delete(recursive: true);
    }

    /// <summary>A damaged save in a folder that takes no writes: the log says that nothing is kept, nor saved.
    /// </summary>
    [Fact]
    public void A_damaged_save_in_a_folder_that_takes_no_writes_is_not_told_of_as_saved()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = file => throw new AccessDeniedException("Read-only file system"),
        };
        File.WriteAllText(files.PathOf(Preferences.FileName), """{"kept": "yes", "cut""");

        using (var host = new HeadlessHost(new HostSetup { Files = files }))
        {
            Assert.Equal("yes", Preferences.GetText("kept"));
            Assert.Contains(host.Logged, entry => entry.Message == "No copy of the damaged file can be kept.");
            Assert.DoesNotContain(host.Logged, entry => entry.Message.Contains("progress is saved"));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The disk refuses the first two changes, the copies of a damaged file; or an older copy cannot be moved on, as
    /// folders stand where the copies before it go. The damaged file is too large to be read, and is moved out of the
    /// save's way at once, or it can be read in part.
    /// </summary>
    [Theory]
    [InlineData("disk", false)]
    [InlineData("folders", false)]
    [InlineData("folders", true)]
    public void A_damaged_file_that_cannot_be_kept_stops_no_save(string refusal, bool isTooLarge)
    {
        var folder = Directory.CreateTempSubdirectory();
        var changes = 0;
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = file =>
                _ = refusal == "disk" && ++changes <= 2 ? throw new IOException("The disk is full.") : 0,
        };
        File.WriteAllText(files.PathOf(Preferences.FileName), """{"kept": "yes", "cut""");
        if (isTooLarge)
            File.AppendAllText(files.PathOf(Preferences.FileName), new string(' ', PlainFiles.TextLimit));
        if (refusal == "folders")
        {
            File.WriteAllText(files.PathOf(Preferences.NewestDamagedCopy), "an older accident");
            Directory.CreateDirectory(files.PathOf("preferences.damaged-2.json"));
            Directory.CreateDirectory(files.PathOf("preferences.damaged-3.json"));
        }

        using (var host = new HeadlessHost(new HostSetup { Files = files }))
        {
            Preferences.SetText("level", "3");
            Assert.Contains(host.Logged, entry => entry.Message.Contains("cannot be"));
        }

        using (var host = new HeadlessHost(new HostSetup { Files = files }))
        {
            Assert.Equal((isTooLarge ? "" : "yes", 3), (Preferences.GetText("kept"), Preferences.GetInt("level")));
            Assert.Empty(host.Errors);
        }

        var copy = Assert.Single(folder.GetFiles("preferences.damaged-*.json"));
        Assert.Equal(isTooLarge ? PlainFiles.TextLimit + 20 : 20, copy.Length);
        Assert.Equal(refusal == "folders" ? 2 : 0, folder.GetDirectories().Length);
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A save too large to be read is moved out of the way as the game starts, past an older copy that cannot be moved
    /// on, and a record then finds itself lost: the file moved aside is the copy of this start, and the note says so.
    /// </summary>
    [Fact]
    public void A_save_moved_aside_as_unreadable_is_the_copy_that_the_note_names()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskFileStore(folder.FullName)
        {
            BeforeChange = name => _ = name == Preferences.NewestDamagedCopy ? throw new IOException("Stuck.") : 0,
        };
        File.WriteAllText(files.PathOf(Preferences.NewestDamagedCopy), "an older accident");
        File.WriteAllText(files.PathOf(Preferences.FileName), new string(' ', PlainFiles.TextLimit + 1));

        using (new HeadlessHost(new HostSetup { Files = files }))
        {
            Preferences.NoteLost("record");
            Preferences.FlushAndWait();
            Assert.Equal("preferences.damaged-2.json", Preferences.UntoldDamage?.Copy);
        }

        Assert.Equal("an older accident", File.ReadAllText(files.PathOf(Preferences.NewestDamagedCopy)));
        Assert.Equal(PlainFiles.TextLimit + 1L, new FileInfo(files.PathOf("preferences.damaged-2.json")).Length);
        Assert.False(File.Exists(files.PathOf("preferences.damaged-3.json")));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_file_that_is_not_even_text_is_set_aside_byte_for_byte()
    {
        var folder = Directory.CreateTempSubdirectory();
        var files = new DiskFileStore(folder.FullName);
        byte[] noise = [(byte)'{', 0xC3, 0x00, 0xFF, 0x80];
        File.WriteAllBytes(files.PathOf(Preferences.FileName), noise);

        using (new HeadlessHost(new HostSetup { Files = files }))
            Assert.False(Preferences.Has("level"));

        Assert.Equal(noise, File.ReadAllBytes(files.PathOf("preferences.damaged-1.json")));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A save just past the 7 MB that may be read, of many small values of three lengths: the longest are left out,
    /// each with a warning, and no more of them than the rest needs to fit.
    /// </summary>
    [Fact]
    public void A_save_past_what_may_be_read_loses_only_as_many_of_its_largest_values_as_it_must()
    {
        const int ReadLimit = PlainFiles.TextLimit - PlainFiles.TextLimit / 8;
        var values = Enumerable.Range(0, 73_500).ToDictionary(number => $"filler.{number:D6}",
            number => new string('x', 80 + number % 3));
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, JsonConvert.SerializeObject(values, Formatting.Indented));

        // Measured whole once as read, once more after the largest were left out, and once as written back: never once
        // for each value left out, which would take minutes, nor again for the mark and the note that leaving out adds.
        using var measures = new SaveMeasures(most: 3);
        using var host = new HeadlessHost(new HostSetup { Files = files });
        var leftOut = values.Keys.Except(Preferences.Keys).ToArray();
        Preferences.FlushAndWait();
        measures.Dispose();

        Assert.InRange(measures.Count, 2, 3);
        Assert.Equal(leftOut.Length, host.Logged.Count(entry => entry.Message.Contains("more than 7 MB")));
        Assert.All(leftOut, key => Assert.Equal(82, values[key].Length));
        var pair = Encoding.UTF8.GetByteCount($",\n  \"{leftOut[0]}\": \"{values[leftOut[0]]}\"");
        Assert.InRange(files.SizeOf(Preferences.FileName), ReadLimit - pair + 1, ReadLimit);
    }

    [Fact]
    public void A_save_that_would_pass_the_limit_is_not_written_and_the_one_before_it_stands()
    {
        var files = new MemoryFileStore();
        files.Replace(Preferences.FileName, """{"level": "3"}""");
        using var host = new HeadlessHost(new HostSetup { Files = files });

        Preferences.SetText("filler", new string('x', PlainFiles.TextLimit));
        Preferences.FlushAndWait();

        var refusal = Assert.Single(host.Errors);
        Assert.Contains("more than the 8 MB that can be read back, so the last save stands", refusal.Message);
        Assert.Equal("""{"level": "3"}""", files.ReadText(Preferences.FileName));
    }

    [Fact]
    public void A_failed_write_is_told_once_and_tried_until_it_works()
    {
        var files = new MemoryFileStore { IsReadOnly = true };
        using var host = new HeadlessHost(new HostSetup { Files = files });
        Preferences.SetInt("level", 3);
        Preferences.Flush();
        host.StepSeconds(10);
        var failure = Assert.Single(host.Errors).Message;
        Assert.StartsWith($"Progress cannot be saved to {files.PathOf(Preferences.FileName)}", failure);
        Assert.Equal([failure], SaveTrouble.Lines);

        files.IsReadOnly = false;
        host.StepSeconds(5);

        Assert.Contains("level", files.ReadText(Preferences.FileName));
        Assert.Null(SaveTrouble.Line);
    }
}
