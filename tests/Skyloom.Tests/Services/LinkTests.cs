/*
 * Checks which addresses App.OpenLink passes on to the platform: absolute http, https and mailto
 * addresses open, while other schemes, relative paths and empty text return false.
 */
using System;
using Skyloom.Engine.Core;
using Xunit;

namespace Skyloom.Tests.Services;

public sealed class LinkTests : WorldTest
{
    [Theory]
    [InlineData("https://skyloom.example/privacy", true)]
    [InlineData("http://skyloom.example/", true)]
    [InlineData("mailto:help@skyloom.example?subject=Hello%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://skyloom.example/", false)]
    [InlineData("skyloom.example/privacy", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesReachTheSystem(string address, bool opened)
    {
        Assert.Equal(opened, App.OpenLink(address));
        // Checks the platform's list as well as the answer, so a refused address must not have
        // been opened on the way.
        Assert.Equal(opened ? [new Uri(address)] : [], Platform.OpenedLinks);
    }
}
