/*
 * Checks that Open returns false for a market link and a file link, neither a web address.
 */
using HairSalon.Desktop;

namespace Desktop.Tests;

public class DesktopLinkOpenerTests
{
    [Theory]
    [InlineData("market://details?id=com.example.hairsalon")]
    [InlineData("file:///etc/passwd")]
    public void OnlyWebAddressesReachTheDesktopsHandler(string address) => Assert.False(DesktopLinkOpener.Open(address));
}
