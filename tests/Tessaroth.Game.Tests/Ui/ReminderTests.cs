/*
 * Checks reminders from the schedule to the desktop. The first test moves time by passing later
 * moments to ShowDue and collects what is shown in an Outlet. The second sends real D-Bus messages
 * through a DesktopNotifier to a PrivateBus, where FakeDesktop takes the place of the desktop's
 * notification service. It needs the dbus-daemon program to be installed. Both tests change
 * something that outlives them, the reminder outlet or the synchronization context, and restore it
 * in a finally block.
 */
using System.Diagnostics;
using Tessaroth.Game.App.Platform;
using Tessaroth.Game.Ui;
using Tmds.DBus.Protocol;

namespace Tessaroth.Game.Tests;

public sealed class ReminderTests : UiTest
{
    [Fact]
    public void A_due_reminder_is_shown_once_and_the_daily_one_comes_back_next_morning()
    {
        ServerTimeIs("2031-03-30T23:00");
        Utils.ResetNotification();
        var outlet = new Outlet();
        Notifications.ShowDueOn(outlet);
        var shopTime = Notifications.Scheduled[0].Notification.FireTime;
        try
        {
            Assert.Empty(Notifications.ShowDue(shopTime.AddSeconds(-1)));
            // Being twelve hours late does not shift the rhythm: the next time is counted from
            // when the reminder was due, not from when it was shown.
            Assert.Single(Notifications.ShowDue(shopTime.AddHours(12)));
            Assert.Equal([("Tessaroth", "notify.Shop".ToLocal())], outlet.Shown);
            Assert.Equal(shopTime.AddDays(1), Notifications.Scheduled[0].Notification.FireTime);

            var seasonTime = Notifications.Scheduled[1].Notification.FireTime;
            // The daily reminder first falls 10 hours after the reset and the season one 35, so
            // this moment is hour 59. The daily one has been due at hours 34 and 58 but is shown
            // once, which with the season one makes two.
            Assert.Equal(2, Notifications.ShowDue(seasonTime.AddDays(1)).Count);
            Assert.Empty(Notifications.ShowDue(seasonTime.AddDays(1)));
            // The season reminder does not repeat and has left the schedule; the daily one stays.
            Assert.Single(Notifications.Scheduled);
        }
        finally
        {
            Notifications.ShowDueOn(null);
        }
    }

    [Fact]
    public void A_reminder_reaches_the_desktop_notification_service_and_without_one_fails_plainly()
    {
        // The bus's connections go on reading until they are closed, and the last read ends after the test. Under the test's own
        // context that would be work the test waits for, posted to a frame loop that no longer runs.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        try
        {
            using var bus = PrivateBus.Start();
            using var notifier = new DesktopNotifier(bus.Address);
            // Nobody owns the notification name on this bus yet, so the call comes back as a D-Bus
            // error. The same notifier is used again below, which shows that a failure does not
            // spoil it.
            var early = notifier.Show("Tessaroth", "early");
            Assert.IsType<DBusErrorReplyException>(Record.Exception(() => Player.Await(early)));

            using var service = new DBusConnection(bus.Address);
            Player.Await(service.ConnectAsync().AsTask());
            var desktop = new FakeDesktop();
            // The handler is added before the name is requested, so a call that arrives as soon as
            // the name is owned finds somebody to answer it.
            service.AddMethodHandler(desktop);
            Player.Await(service.RequestNameAsync("org.freedesktop.Notifications"));

            Assert.Equal(41u, Player.Await(notifier.Show("Tessaroth", "The daily shop has new offers")));
            Assert.Equal([("Tessaroth", "Tessaroth", "The daily shop has new offers")], desktop.Received);
        }
        finally
        {
            // The using declarations sit inside the try block, so the connections and the bus are
            // closed before the context comes back.
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    sealed class Outlet : IReminderOutlet
    {
        public List<(string, string)> Shown { get; } = [];

        public Task<uint> Show(string title, string text)
        {
            // Completes at once, so what was shown can be checked right after ShowDue returns.
            Shown.Add((title, text));
            return Task.FromResult(1u);
        }
    }

    // The notification service of a desktop: it answers Notify with the next id.
    sealed class FakeDesktop : IPathMethodHandler
    {
        public List<(string App, string Title, string Text)> Received { get; } = [];

        public string Path => "/org/freedesktop/Notifications";

        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            if (context.Request.MemberAsString != "Notify")
            {
                context.ReplyUnknownMethodError();
                return default;
            }

            // The body has to be read in the order it was written. The number and the string after
            // the app name are read merely to step over them, and the title comes before the text.
            var reader = context.Request.GetBodyReader();
            var app = reader.ReadString();
            reader.ReadUInt32();
            reader.ReadString();
            Received.Add((app, reader.ReadString(), reader.ReadString()));
            // The signature "u" has to match the single unsigned integer written next. The id is
            // 41 for each call, which is the value the test expects back from Show.
            using var writer = context.CreateReplyWriter("u");
            writer.WriteUInt32(41);
            context.Reply(writer.CreateMessage());
            return default;
        }
    }

    // A message bus of the test's own, on a socket in a folder of its own.
    sealed class PrivateBus : IDisposable
    {
        readonly Process daemon;
        readonly DirectoryInfo folder;

        PrivateBus(Process daemon, DirectoryInfo folder, string address) => (this.daemon, this.folder, Address) = (daemon, folder, address);

        public string Address { get; }

        public static PrivateBus Start()
        {
            var folder = Directory.CreateTempSubdirectory("tessaroth-bus");
            // With --nofork the started process is the daemon itself, so killing it in Dispose
            // ends the bus. The address is printed to standard output, from where it is read
            // below.
            var start = new ProcessStartInfo("dbus-daemon", ["--session", "--nofork", "--print-address=1", $"--address=unix:path={folder.FullName}/bus"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            var daemon = Process.Start(start)!;
            // Waits until the daemon has printed its address, so clients can connect as soon as
            // Start returns. If it exits without printing one, ReadLine gives null and its error
            // output becomes the exception's message.
            var address = daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException(daemon.StandardError.ReadToEnd());
            return new PrivateBus(daemon, folder, address.Trim());
        }

        public void Dispose()
        {
            daemon.Kill();
            // The process must be gone before the folder that holds its socket is deleted.
            daemon.WaitForExit();
            daemon.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
