using System.Runtime.InteropServices;

namespace Wayhold.Window.Tests;

/// <summary>The file layer of each system: its numbers, and what it tells of real files on this one.</summary>
public sealed class FileLayerTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("wayhold-layer-").FullName;

    [Theory]
    [InlineData("linux", Architecture.X64, 0x2_0000, 11)]
    [InlineData("linux", Architecture.X86, 0x2_0000, 11)]
    [InlineData("linux", Architecture.RiscV64, 0x2_0000, 11)]
    [InlineData("linux", Architecture.S390x, 0x2_0000, 11)]
    [InlineData("linux", Architecture.Arm64, 0x8000, 11)]
    [InlineData("linux", Architecture.Arm, 0x8000, 11)]
    [InlineData("linux", Architecture.Ppc64le, 0x8000, 11)]
    public void Each_listed_system_has_its_own_numbers_and_a_layer(
        string system, Architecture architecture, int noFollow, int wouldBlock)
    {
        var numbers = FileNumbers.For(system, architecture);

        Assert.Equal((noFollow, wouldBlock), (numbers?.NoFollow, numbers?.WouldBlock));
        Assert.IsType<LinuxFiles>(SystemFiles.For(system, architecture));
    }

    [Theory]
    [InlineData("linux", Architecture.LoongArch64)]
    [InlineData("linux", Architecture.Armv6)]
    [InlineData("linux", Architecture.Wasm)]
    [InlineData("macos", Architecture.Arm64)]
    [InlineData("windows", Architecture.X64)]
    [InlineData("freebsd", Architecture.X64)]
    public void A_system_or_architecture_not_listed_has_no_layer_and_no_numbers(
        string system, Architecture architecture)
    {
        Assert.Null(FileNumbers.For(system, architecture));
        Assert.Null(SystemFiles.For(system, architecture));
    }

    [Fact]
    public void This_systems_layer_passes_its_check_and_tells_a_second_name_a_pipe_and_a_link_apart()
    {
        var layer = SystemFiles.For(FileNumbers.ThisSystem, RuntimeInformation.ProcessArchitecture);
        if (layer is null)
            return;
        var (file, second, pipe, link) = (PathOf("file"), PathOf("second"), PathOf("pipe"), PathOf("link"));
        File.WriteAllText(file, "text");
        OddFiles.Make("pipe", pipe);
        File.CreateSymbolicLink(link, file);

        Assert.Null(SystemFiles.SelfCheck(layer));
        Assert.Equal(FileKind.Plain, layer.FactsOf(file, followsLinks: false).Kind);
        Tool.Run(Tool.Command("ln", file, second));
        using (var open = layer.Open(file, FileOpening.Read))
            Assert.Equal(layer.FactsOf(second, followsLinks: false), layer.FactsOf(open!));
        Assert.Equal(2, layer.FactsOf(file, followsLinks: false).Names);
        Assert.Equal(FileKind.NamedPipe, layer.FactsOf(pipe, followsLinks: false).Kind);
        Assert.Equal(FileKind.Link, layer.FactsOf(link, followsLinks: false).Kind);
        Assert.Null(layer.Open(link, FileOpening.AppendEntry));
        Assert.Null(layer.Open(pipe, FileOpening.AppendEntry));
        Assert.Equal(FileKind.Missing, layer.FactsOf(PathOf("file/inside"), followsLinks: false).Kind);
    }

    private string PathOf(string name) => Path.Combine(_folder, name);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
