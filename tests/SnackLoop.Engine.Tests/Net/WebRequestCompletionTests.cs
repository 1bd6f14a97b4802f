/*
 * Pins down when and where a finished web request becomes visible: on the main thread, during a
 * frame, after that frame's drawing. The transfer itself runs without frames and queues its
 * outcome in MainThreadDispatcher; a tick then applies it, which sets IsDone, raises Completed and
 * resumes waiting coroutines. The tests observe this through handlers, a draw step, the task and a
 * coroutine.
 */
using System.Collections;
using System.Diagnostics;
using SnackLoop.Engine.Core;
using SnackLoop.Engine.Diagnostics;
using SnackLoop.Engine.Hosting;
using SnackLoop.Engine.Net;

namespace SnackLoop.Engine.Tests.Net;

public sealed class WebRequestCompletionTests : IDisposable
{
    private readonly EngineHost _host = new(new HeadlessBackend());
    private readonly LoopbackHttpServer _server = new();

    public WebRequestCompletionTests() => _server.MapBody("/text", "hello"u8.ToArray(), "text/plain");

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public async Task The_result_appears_on_the_main_thread_after_drawing_in_the_frame_it_arrives()
    {
        var request = WebRequests.GetText(_server.Url("/text"), 10, 1024);
        var doneWhenDrawn = new Dictionary<int, bool>();
        // Records for each frame whether the request was done while drawing, to be compared with
        // the frame in which Completed fired.
        _host.AddStep(FrameStage.Draw, () => doneWhenDrawn[Time.FrameCount] = request.IsDone);
        int? completedFrame = null;
        var onMainThread = false;
        request.Completed += r =>
        {
            completedFrame = Time.FrameCount;
            onMainThread = MainThreadDispatcher.IsMainThread;
            Assert.Equal("hello", r.Text);
        };

        FramePump.Finish(_host, request);

        Assert.True(onMainThread);
        Assert.NotNull(completedFrame);
        // The lookup needs an entry for that frame, so it proves that drawing had already run, and
        // the false value proves that completion came later.
        Assert.False(doneWhenDrawn[completedFrame.Value]);
        Assert.Same(request, await request.Task);
    }

    [Fact]
    public void The_request_runs_without_frames_and_needs_exactly_one_to_be_seen()
    {
        var request = WebRequests.GetText(_server.Url("/text"), 10, 1024);
        var clock = Stopwatch.StartNew();
        // Deliberately does not tick. Pending rises when the network side has queued its result,
        // and the 30 seconds keep a lost result from hanging the test.
        while (MainThreadDispatcher.Pending == 0 && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(1);
        }

        // The outcome is queued but not yet applied; the single Tick below must be enough to apply
        // it.
        Assert.False(request.IsDone);
        _host.Tick();
        Assert.True(request.Succeeded, request.Error);
    }

    [Fact]
    public void A_routine_that_yields_a_request_resumes_once_it_is_done()
    {
        var fetcher = new GameObject("fetcher").AddComponent<Fetcher>();
        fetcher.StartCoroutine(fetcher.Fetch(_server.Url("/text")));

        Assert.True(FramePump.Until(_host, () => fetcher.Text is not null));
        Assert.Equal("hello", fetcher.Text);
        Assert.True(fetcher.WasDoneOnResume);
    }

    [Fact]
    public void A_handler_added_after_completion_runs_at_once()
    {
        // The ftp address is refused immediately, so the operation is already done when the
        // handler is added and no frame is needed.
        var request = WebRequests.GetText("ftp://127.0.0.1/", 10, 1024);
        var calls = 0;

        request.Completed += _ => calls++;

        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_others_still_run()
    {
        using var log = new CaptureLogSink();
        var request = WebRequests.GetText(_server.Url("/text"), 10, 1024);
        var later = 0;
        // The throwing handler is added first, so the second one runs only if the exception is
        // contained per handler.
        request.Completed += _ => throw new InvalidOperationException("handler broke");
        request.Completed += _ => later++;

        FramePump.Finish(_host, request);

        Assert.Equal(1, later);
        Assert.True(request.Task.IsCompletedSuccessfully);
        Assert.Contains(log.Messages(LogLevel.Exception), m => m.Contains("handler broke", StringComparison.Ordinal));
    }

    private sealed class Fetcher : Behaviour
    {
        public string? Text { get; private set; }

        public bool WasDoneOnResume { get; private set; }

        public IEnumerator Fetch(string url)
        {
            var request = WebRequests.GetText(url, 10, 1024);
            yield return request;
            WasDoneOnResume = request.IsDone;
            // Assigned last because the test waits for Text; by then WasDoneOnResume is already
            // set.
            Text = request.Text;
        }
    }
}
