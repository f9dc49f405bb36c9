using SkiaSharp;

namespace SixRooms.Desktop.Pictures;

/// <summary>Draws pictures off the main thread. One worker thread renders the pictures a view can lead
/// to next; the main thread can also ask for a picture at once. Every call into the picture source is
/// serialised by one lock, so the source never runs on two threads at the same time. Finished
/// pictures come back as premultiplied RGBA, trimmed.</summary>
public sealed class PictureWorker : IDisposable
{
    private readonly Func<IPictureSource> makeSource;
    private readonly ManualResetEventSlim sourceMade = new();
    private IPictureSource? made;
    private Exception? makeError;
    private readonly object sourceLock = new();
    private readonly object queueLock = new();
    private readonly Queue<PictureKey> ahead = new();
    private readonly Dictionary<PictureKey, Trimmed?> ready = new();
    private readonly LinkedList<PictureKey> readyOrder = new();
    private readonly Thread thread;
    private readonly int readyLimit;
    private bool stopping;
    private bool drawing;
    private PictureKey drawingKey;
    private HashSet<string>? allPaths;

    public PictureWorker(IPictureSource source, int readyLimit = 8) : this(() => source, readyLimit)
    {
    }

    /// <summary>The source is made on the worker thread, so that a window can open meanwhile.</summary>
    public PictureWorker(Func<IPictureSource> makeSource, int readyLimit = 8)
    {
        this.makeSource = makeSource;
        this.readyLimit = readyLimit;
        thread = new Thread(Run) { IsBackground = true, Name = "picture worker", Priority = ThreadPriority.BelowNormal };
        thread.Start();
    }

    /// <summary>Pictures rendered ahead so far (for the log and the benchmarks).</summary>
    public int RenderedAhead { get; private set; }

    /// <summary>Every path the source has, read once.</summary>
    public IReadOnlySet<string> AllPaths
    {
        get
        {
            if (allPaths != null) return allPaths;
            lock (sourceLock) allPaths ??= new HashSet<string>(source.AllPaths(), StringComparer.OrdinalIgnoreCase);
            return allPaths;
        }
    }

    public bool Has(string path)
    {
        lock (sourceLock) return source.Has(path);
    }

    /// <summary>The picture now: taken from the pictures rendered ahead, or rendered on the calling thread
    /// (waiting at most for the one picture the worker is drawing).</summary>
    public Trimmed? Take(PictureKey key)
    {
        lock (queueLock)
        {
            // The worker is drawing this very picture: wait for it rather than draw it twice.
            while (drawing && drawingKey.Equals(key)) Monitor.Wait(queueLock);
            if (ready.Remove(key, out var done))
            {
                readyOrder.Remove(key);
                return done;
            }
            // Drawn here now, so the worker need not draw it again.
            if (ahead.Contains(key))
            {
                var rest = ahead.Where(k => !k.Equals(key)).ToArray();
                ahead.Clear();
                foreach (var k in rest) ahead.Enqueue(k);
            }
        }
        return RenderLocked(key);
    }

    /// <summary>The worker has nothing queued and is not drawing.</summary>
    public bool Idle
    {
        get { lock (queueLock) return ahead.Count == 0 && !drawing; }
    }

    /// <summary>Whether a picture rendered ahead is waiting to be taken.</summary>
    public bool IsReady(PictureKey key)
    {
        lock (queueLock) return ready.ContainsKey(key);
    }

    /// <summary>How many pictures rendered ahead are kept until they are taken.</summary>
    public int ReadyLimit => readyLimit;

    /// <summary>Replace the pictures to render ahead (the earlier wishes are dropped).</summary>
    public void RenderAheadOf(IEnumerable<PictureKey> keys)
    {
        lock (queueLock)
        {
            ahead.Clear();
            foreach (var k in keys)
            {
                if (!ready.ContainsKey(k)) ahead.Enqueue(k);
            }
            Monitor.PulseAll(queueLock);
        }
    }

    /// <summary>Render this picture next (a view has just asked for it), keeping the other wishes.</summary>
    public void RenderSoon(PictureKey key)
    {
        lock (queueLock)
        {
            if (ready.ContainsKey(key) || ahead.Contains(key)) return;
            var rest = ahead.ToArray();
            ahead.Clear();
            ahead.Enqueue(key);
            foreach (var k in rest) ahead.Enqueue(k);
            Monitor.PulseAll(queueLock);
        }
    }

    /// <summary>Drop every picture rendered ahead (the game area changed size).</summary>
    public void DropReady()
    {
        lock (queueLock)
        {
            ahead.Clear();
            foreach (var b in ready.Values) b?.Dispose();
            ready.Clear();
            readyOrder.Clear();
        }
    }

    public void Dispose()
    {
        lock (queueLock)
        {
            stopping = true;
            Monitor.PulseAll(queueLock);
        }
        thread.Join(2000);
        DropReady();
    }

    private IPictureSource source
    {
        get
        {
            sourceMade.Wait();
            return made ?? throw new InvalidOperationException("the picture source could not be made", makeError);
        }
    }

    private void Run()
    {
        try
        {
            made = makeSource();
        }
        catch (Exception e)
        {
            makeError = e;
        }
        sourceMade.Set();
        while (true)
        {
            PictureKey key;
            lock (queueLock)
            {
                while (!stopping && ahead.Count == 0) Monitor.Wait(queueLock);
                if (stopping) return;
                key = ahead.Dequeue();
                if (ready.ContainsKey(key)) continue;
                drawing = true;
                drawingKey = key;
            }
            Trimmed? bmp;
            try
            {
                bmp = RenderLocked(key);
            }
            catch (Exception)
            {
                // A picture that fails here fails again, visibly, when the view asks for it.
                lock (queueLock)
                {
                    drawing = false;
                    Monitor.PulseAll(queueLock);
                }
                continue;
            }
            lock (queueLock)
            {
                drawing = false;
                Monitor.PulseAll(queueLock);
                if (stopping || ready.ContainsKey(key))
                {
                    bmp?.Dispose();
                    continue;
                }
                ready[key] = bmp;
                readyOrder.AddLast(key);
                RenderedAhead++;
                while (readyOrder.Count > readyLimit)
                {
                    var oldest = readyOrder.First!.Value;
                    readyOrder.RemoveFirst();
                    if (ready.Remove(oldest, out var old)) old?.Dispose();
                }
            }
        }
    }

    private Trimmed? RenderLocked(PictureKey key)
    {
        SKBitmap? bmp;
        lock (sourceLock)
        {
            if (!source.Has(key.Path)) return null;
            bmp = source.Render(key.Path, key.Width, key.Height);
        }
        return bmp == null ? null : Trimmed.From(AsRgba(bmp));
    }

    /// <summary>The bitmap as premultiplied RGBA, the layout a texture is made from.</summary>
    public static SKBitmap AsRgba(SKBitmap bmp)
    {
        if (bmp.ColorType == SKColorType.Rgba8888 && bmp.AlphaType is SKAlphaType.Premul or SKAlphaType.Opaque) return bmp;
        var rgba = new SKBitmap(new SKImageInfo(bmp.Width, bmp.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var pixels = bmp.PeekPixels())
        {
            if (pixels == null || !pixels.ReadPixels(rgba.Info, rgba.GetPixels(), rgba.RowBytes)) rgba.Erase(SKColors.Transparent);
        }
        bmp.Dispose();
        return rgba;
    }
}

/// <summary>A picture at a pixel size.</summary>
public readonly record struct PictureKey(string Path, int Width, int Height);
