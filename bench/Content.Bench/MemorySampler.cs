using System.Diagnostics;

namespace Content.Bench;

/// <summary>
/// Samples the process's working set and managed heap on a thread of its own until disposed,
/// keeping the peaks, so a short burst of allocation between frames is not missed.
/// </summary>
internal sealed class MemorySampler : IDisposable
{
    private readonly Thread _thread;
    private readonly Process _process = Process.GetCurrentProcess();
    private volatile bool _stop;

    public MemorySampler()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        _process.Refresh();
        BaseWorkingSet = _process.WorkingSet64;
        BaseManaged = GC.GetTotalMemory(forceFullCollection: false);
        PeakWorkingSet = BaseWorkingSet;
        PeakManaged = BaseManaged;
        _thread = new Thread(Run) { IsBackground = true, Name = "memory sampler" };
        _thread.Start();
    }

    public long BaseWorkingSet { get; }
    public long BaseManaged { get; }
    public long PeakWorkingSet { get; private set; }
    public long PeakManaged { get; private set; }
    public long WorkingSetGrowth => PeakWorkingSet - BaseWorkingSet;
    public long ManagedGrowth => PeakManaged - BaseManaged;

    private void Run()
    {
        while (!_stop)
        {
            Sample();
            Thread.Sleep(2);
        }
    }

    private void Sample()
    {
        _process.Refresh();
        PeakWorkingSet = Math.Max(PeakWorkingSet, _process.WorkingSet64);
        PeakManaged = Math.Max(PeakManaged, GC.GetTotalMemory(forceFullCollection: false));
    }

    /// <summary>Stops sampling and takes a last sample; the peaks stay readable.</summary>
    public void Dispose()
    {
        if (_stop) return;
        _stop = true;
        _thread.Join();
        Sample();
        _process.Dispose();
    }
}
