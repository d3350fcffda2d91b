/*
 * Checks that start-up survives a data folder in which every look is refused. RefusingFiles goes
 * into the HostSetup, so the facade, and then a stand-alone text provider, meet an
 * AccessDeniedException as they look for their files. Each has to log that its file is ignored and
 * carry on with what is shipped.
 */
using Wayhold.Framework.LiveOps;

namespace Wayhold.Framework.Tests;

public sealed class RefusedFolderTests
{
    /// <summary>The system refuses every look into the data folder, as when another user owns it.</summary>
    [Fact]
    public void A_data_folder_that_refuses_every_look_leaves_the_shipped_configuration_and_texts()
    {
        // Start returns only when the facade is initialized, so the refusal must not stop it.
        using var host = LiveOpsHost.Start(setup: new HostSetup { Files = new RefusingFiles() });
        var texts = new LocalizationProviderMock();
        host.Run(texts.Initialize());

        host.AssertLogged($"{QuorKitConfiguration.FileName} is ignored: The folder is refused.");
        host.AssertLogged($"{LocalizationProviderMock.FILE_NAME_JSON} is ignored: The folder is refused.");
        // The bare version shows that the shipped configuration is in use, since one read from the
        // file carries a "-local." suffix.
        Assert.Equal(Application.Version, QuorKit.Configuration.Version);
    }

    private sealed class RefusingFiles : IFileStore
    {
        /// <summary>
        /// Works out a name without a look into the folder, so it is the one member that answers.
        /// </summary>
        public string PathOf(string name) => name;

        public bool Exists(string name) => throw Refusal;

        public long SizeOf(string name) => throw Refusal;

        public string ReadText(string name) => throw Refusal;

        public byte[] ReadBytes(string name) => throw Refusal;

        public void Replace(string name, string text) => throw Refusal;

        public bool ReplaceIf(string name, string text, Func<byte[]?, bool> isExpected) => throw Refusal;

        public bool WriteNew(string name, string text) => throw Refusal;

        public void Append(string name, string text) => throw Refusal;

        public void Copy(string name, string copyName) => throw Refusal;

        public void Rename(string name, string newName) => throw Refusal;

        /// <summary>
        /// Builds a new exception for each throw.
        /// </summary>
        private static AccessDeniedException Refusal => new("The folder is refused.");
    }
}
