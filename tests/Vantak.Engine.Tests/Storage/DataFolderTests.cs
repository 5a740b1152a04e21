/*
 * Checks which data folders the engine refuses to start on and in what words, what a start clears
 * away, and how DataFolder.TryReplace behaves when the disk is full. The tests need the engine of
 * the fixture to be running, so Refusal stops it, tries the bad folder and starts it again on its
 * own one. The disk tests work on a small disk mounted on a temporary folder, apart from the
 * engine's folder.
 */
using System.Diagnostics;

namespace Vantak.Tests;

public sealed class DataFolderTests : EngineFixture
{
    /// <summary>
    /// A constant, since the attributes below can take nothing else.
    /// </summary>
    private const string MoveTheFile = "Move the file, or start the game with --data and another folder.";

    public enum Obstacle
    {
        FolderIsAFile,
        FolderLiesBelowAFile,
        FolderHasNoName,
    }

    /// <summary>
    /// The player is told in the game's words what is wrong, with the path, and what to do; never the system's message, whose path is
    /// in other quotes.
    /// </summary>
    [Theory]
    [InlineData(Obstacle.FolderIsAFile, "it is a file, not a folder. " + MoveTheFile)]
    [InlineData(Obstacle.FolderLiesBelowAFile, "\"{file}\" is a file, not a folder. " + MoveTheFile)]
    [InlineData(Obstacle.FolderHasNoName, "that is not a folder name. Start the game with --data and a folder.")]
    public void AFolderThatCannotBeUsedIsRefusedWithItsPathAndWhatToDo(Obstacle obstacle, string reason)
    {
        // The path has to be asked for while the engine still runs on its own folder; Refusal
        // shuts it down.
        string file = DataFolder.PathOf("file");
        File.WriteAllText(file, "");
        string root = obstacle switch
        {
            Obstacle.FolderIsAFile => file,
            Obstacle.FolderLiesBelowAFile => Path.Combine(file, "data"),
            _ => "",
        };

        // An attribute cannot know the path, so its reason carries {file}, which is filled in
        // here.
        Assert.Equal($"The data folder \"{root}\" cannot be used: {reason.Replace("{file}", file, StringComparison.Ordinal)}", Refusal(root));
    }

    [FullDiskFact]
    public void AFolderOnADiskThatCannotBeWrittenToIsRefusedWithWhatToDo()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-disk-");
        try
        {
            // Declared inside the try, the disk is disposed of before the finally block deletes
            // the folder it is mounted on.
            using var disk = new FullDisk(folder.FullName, kilobytes: 64);
            // A read-only mount refuses writes even to root, which mere folder permissions would
            // not.
            using (var remount = Process.Start("mount", ["-o", "remount,ro", folder.FullName]))
            {
                remount.WaitForExit();
            }

            Assert.EndsWith("cannot be used: its disk cannot be written to. Start the game with --data and a folder on another disk.",
                Refusal(Path.Combine(folder.FullName, "data")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [FullDiskFact]
    public void AReplacementThatTheDiskHasNoRoomForLeavesTheOldFileWholeAndNothingBeside()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-disk-");
        string path = Path.Combine(folder.FullName, "page.bin");
        try
        {
            using var disk = new FullDisk(folder.FullName, kilobytes: 256);
            // Ones for the old content and zeros for the new, so a file that was partly
            // overwritten would show.
            byte[] old = [.. Enumerable.Repeat((byte)1, 40_000)];
            Assert.True(DataFolder.TryReplace(path, old));
            disk.Leave(8192);

            // The 40,000 bytes above found room, but these 100,000 must fail for want of it.
            Assert.False(DataFolder.TryReplace(path, new byte[100_000]));
            Assert.Equal(old, File.ReadAllBytes(path));
            // A draft left behind would be a third name. The names are sorted because GetFiles
            // promises no order.
            Assert.Equal(["filler", "page.bin"], folder.GetFiles().Select(file => file.Name).Order());
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void WhatAnInterruptedReplacementLeftIsClearedAtTheNextStart()
    {
        // Drafts of three files that the engine replaces, cut short as if the game had died while
        // writing them.
        string[] drafts = [.. ((string[])["page.bin", "recode.bin", "profile.backup.db"]).Select(name => name + FileDraft.Suffix)];
        File.WriteAllText(DataFolder.PathOf("page.bin"), "kept");
        // This is no draft of the engine's, so the start must leave it alone.
        File.WriteAllText(DataFolder.PathOf("notes.new"), "someone else's");
        Array.ForEach(drafts, draft => File.WriteAllText(DataFolder.PathOf(draft), "cut sh"));

        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        GameLoop.Start(options);

        Assert.All(drafts, draft => Assert.False(File.Exists(DataFolder.PathOf(draft))));
        Assert.Equal("kept", File.ReadAllText(DataFolder.PathOf("page.bin")));
        Assert.True(File.Exists(DataFolder.PathOf("notes.new")));
    }

    /// <summary>The sentence that the engine refuses to start on that folder with. It is started again on its own folder afterwards.</summary>
    private static string Refusal(string root)
    {
        // Kept before the shutdown, so that the same options can bring the engine back.
        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        try
        {
            return Assert.Throws<PlayerFacingException>(() => GameLoop.Start(options with { DataFolder = root })).Message;
        }
        finally
        {
            // Runs even when the assertion fails, so that the rest of the test and the fixture
            // find a running engine.
            GameLoop.Start(options);
        }
    }
}
