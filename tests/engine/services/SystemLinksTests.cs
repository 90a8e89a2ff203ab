/*
 * Checks which addresses and mail drafts are handed to the system, with a recording launcher in
 * place of the real one. Each test makes an engine, sets the launcher and compares what it
 * recorded.
 */
using Mosslight.Engine.Services;
using Mosslight.Harness;

namespace Mosslight.Engine.Tests;

public sealed class SystemLinksTests
{
    private readonly RecordedLinks _links = new();

    [Theory]
    [InlineData("https://example.org/rate?id=1", true)]
    [InlineData("http://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_system(string url, bool opens)
    {
        using var engine = new TestEngine();
        SystemLinks.Launcher = _links;

        SystemLinks.Open(url);

        Assert.Equal(opens ? [url] : [], _links.Opened);
    }

    [Fact]
    public void No_piece_of_a_mail_can_add_a_field_to_the_draft()
    {
        using var engine = new TestEngine();
        SystemLinks.Launcher = _links;

        // The line break and the "&" become %0A and %26, so "attach" stays part of the body
        // instead of starting a field of its own.
        SystemLinks.ComposeMail("help@example.org", "Bug & more", "a\n&attach=/etc/passwd");

        Assert.Equal(["mailto:help@example.org?subject=Bug%20%26%20more&body=a%0A%26attach%3D%2Fetc%2Fpasswd"], _links.Opened);
    }
}
