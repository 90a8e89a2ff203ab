using Tmds.DBus.Protocol;

namespace Mosslight.LocalServices;

/// <summary>Shows notifications through the session bus of a Linux desktop.</summary>
public sealed class DBusNotifier(string busAddress) : IDesktopNotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const int DefaultExpiry = -1;

    /// <returns>Null where there is no local session bus.</returns>
    public static DBusNotifier? Find() =>
        OperatingSystem.IsLinux() && DBusAddress.Session is { } address && address.StartsWith("unix:", StringComparison.Ordinal)
            ? new DBusNotifier(address)
            : null;

    public void Notify(string title, string text) => _ = Task.Run(async () =>
    {
        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Request(bus, title, text));
        }
        catch (Exception)
        {
            // A bus without a notification daemon is common enough, and the message should not be lost over it.
            LocalNotifications.LogInstead(title, text);
        }
    });

    private static MessageBuffer Request(DBusConnection bus, string title, string text)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Mosslight");
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }
}
