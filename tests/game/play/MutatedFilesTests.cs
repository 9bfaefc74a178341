using Veltrani.Tools;

namespace Veltrani.Tests.Play;

/// <summary>
/// One file of a played data folder damaged at a time — cut short, bits flipped, junk, odd values, a huge string,
/// emptied or taken away: the game starts, plays the critters it had, and keeps aside what it could not read.
/// </summary>
public sealed class MutatedFilesTests
{
    [Fact]
    public void A_damaged_file_never_stops_the_start_nor_costs_what_was_good() => Assert.Equal(0, Mutations.Run(80));
}
