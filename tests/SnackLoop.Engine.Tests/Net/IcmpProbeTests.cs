/*
 * Tests IcmpProbe in two situations: a ping to loopback, and arguments that cannot be sent. The
 * first accepts either a reply or a reason, because permission to send echo requests differs
 * between machines, and demands a reply only where CanSendIcmp could open a socket. The second
 * never ticks the host, so the result must be there when Send returns.
 */
using System.Net.Sockets;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;

namespace SnackLoop.Engine.Tests.Net;

public sealed class IcmpProbeTests : IDisposable
{
    private readonly EngineHost _host = new(new HeadlessBackend());

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("127.0.0.1")]
    [InlineData("::1")]
    public void Pinging_loopback_finishes_on_the_main_thread_with_a_reply_or_a_reason(string address)
    {
        var onMainThread = false;
        var probe = IcmpProbe.Send(address, 2000);
        probe.Completed += _ => onMainThread = MainThreadDispatcher.IsMainThread;

        FramePump.Finish(_host, probe);

        // The flag starts false, so this fails if the handler never ran as well as if it ran on
        // another thread.
        Assert.True(onMainThread);
        if (probe.Replied)
        {
            Assert.Null(probe.Error);
            Assert.True(probe.RoundTripMilliseconds >= 0);
        }
        else
        {
            Assert.False(string.IsNullOrEmpty(probe.Error));
            Assert.Null(probe.RoundTripMilliseconds);
        }

        // Where this process may send echo requests, IPv4 loopback always answers.
        if (address == "127.0.0.1" && CanSendIcmp())
        {
            Assert.True(probe.Replied, probe.Error);
        }
    }

    [Theory]
    [InlineData("not-an-address", 1000)]
    [InlineData("256.0.0.1", 1000)]
    [InlineData("1.2.3.4.5", 1000)]
    [InlineData("::zz", 1000)]
    [InlineData("", 1000)]
    [InlineData(null, 1000)]
    [InlineData("127.0.0.1", 0)]
    [InlineData("127.0.0.1", -5)]
    public void A_probe_that_cannot_be_sent_is_no_answer_at_once(string? address, int timeoutMilliseconds)
    {
        var probe = IcmpProbe.Send(address!, timeoutMilliseconds);

        Assert.True(probe.IsDone);
        Assert.False(probe.Replied);
        Assert.False(string.IsNullOrEmpty(probe.Error));
        // The task ends successfully even for a refused probe; the failure is carried by Replied
        // and Error, so awaiting it does not throw.
        Assert.True(probe.Task.IsCompletedSuccessfully);
    }

    /// <summary>
    /// Either socket type is enough, since systems differ in which one they grant to an ordinary
    /// process.
    /// </summary>
    private static bool CanSendIcmp() =>
        CanOpen(SocketType.Raw) || CanOpen(SocketType.Dgram);

    /// <summary>
    /// Opening the socket sends nothing; a refusal by the system surfaces as SocketException and
    /// counts as no.
    /// </summary>
    private static bool CanOpen(SocketType type)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, type, ProtocolType.Icmp);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
