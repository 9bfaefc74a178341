/*
 * Checks what the game asks of the device: opening links, the system's language and a lasting
 * identifier. The headless host stands for the device, recording opened links and supplying the
 * language tag. The identifier test starts new runs on the same data folder, which is what ties
 * the identifier to its files.
 */
namespace Veltrani.Tests.Engine;

public sealed class DeviceTests : EngineTest
{
    [Theory]
    [InlineData("https://example.com/privacy?a=1&b=$(x)", true)]
    [InlineData("mailto:help@example.com?subject=Hi%20there", true)]
    [InlineData("market://details?id=com.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--open https://example.com", false)]
    [InlineData("https://example.com\n--flag", false)]
    [InlineData("", false)]
    public void Only_web_mail_and_store_links_are_opened(string address, bool opens)
    {
        Assert.Equal(opens, Links.Open(address));
        // A refused address must also leave no trace at the host, so the return value alone is not
        // enough.
        Assert.Equal(opens ? [address] : [], Host.OpenedLinks);
    }

    [Theory]
    [InlineData("es-MX", SystemLanguage.Spanish)]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional)]
    [InlineData("", SystemLanguage.Unknown)]
    public void The_language_follows_the_systems_tag(string tag, SystemLanguage expected)
    {
        Host.Device = Host.Device with { LanguageTag = tag };
        Assert.Equal(expected, Device.Language);
    }

    [Fact]
    public void The_identifier_belongs_to_the_data_folder()
    {
        var identifier = Device.Identifier;
        StartAgain();
        Assert.Equal(identifier, Device.Identifier);

        // With the files gone the next run has nothing to read the identifier from and must make
        // another.
        Array.ForEach(Directory.GetFiles(Host.DataFolder), File.Delete);
        StartAgain();
        Assert.NotEqual(identifier, Device.Identifier);
    }
}
