namespace Vantak.Tests;

public sealed class DataFolderTests : EngineFixture
{
    [FullDiskFact]
    public void AReplacementThatTheDiskHasNoRoomForLeavesTheOldFileWholeAndNothingBeside()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("vantak-disk-");
        string path = Path.Combine(folder.FullName, "page.bin");
        try
        {
            using var disk = new FullDisk(folder.FullName, kilobytes: 256);
            byte[] old = [.. Enumerable.Repeat((byte)1, 40_000)];
            Assert.True(DataFolder.TryReplace(path, old));
            disk.Leave(8192);

            Assert.False(DataFolder.TryReplace(path, new byte[100_000]));
            Assert.Equal(old, File.ReadAllBytes(path));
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
        string[] drafts = [.. ((string[])["page.bin", "recode.bin", "profile.backup.db"]).Select(name => name + FileDraft.Suffix)];
        File.WriteAllText(DataFolder.PathOf("page.bin"), "kept");
        File.WriteAllText(DataFolder.PathOf("notes.new"), "someone else's");
        Array.ForEach(drafts, draft => File.WriteAllText(DataFolder.PathOf(draft), "cut sh"));

        EngineOptions options = GameLoop.Options;
        GameLoop.Shutdown();
        GameLoop.Start(options);

        Assert.All(drafts, draft => Assert.False(File.Exists(DataFolder.PathOf(draft))));
        Assert.Equal("kept", File.ReadAllText(DataFolder.PathOf("page.bin")));
        Assert.True(File.Exists(DataFolder.PathOf("notes.new")));
    }
}
