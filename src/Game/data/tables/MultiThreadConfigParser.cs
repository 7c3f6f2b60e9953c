/*
 * Reads tables on the calling thread and parses them on worker threads. Begin starts the workers,
 * each Load reads one table's text and queues it with its parser, and Complete marks the loading
 * as over, joins in the parsing and waits for the workers. The queue and the volatile
 * is_load_over_ flag are what the threads share. The folder and encryption settings sit in a
 * static source used by every instance, so they must be set before Load.
 */
using System.Collections.Concurrent;
using System.Threading;

namespace dravik;

/// <summary>Fetches and decrypts tables on the main thread and parses them on workers.</summary>
public sealed class MultiThreadConfigParser
{
    private const int IdleSleepMs = 10;

    private static readonly TableSource source_ = new();

    private readonly ConcurrentQueue<ParseConfigInfo> parse_queue_ = new();
    private readonly List<Thread> threads_ = [];
    /// <summary>
    /// Volatile because Complete writes it on one thread while the workers poll it on others.
    /// </summary>
    private volatile bool is_load_over_;

    public static string CONFIG_AB_NAME => source_.Folder;

    public static void SetLoadFromAsset(string folder) => source_.Folder = folder;

    public static void SetEncrypt(bool flag, string key, string iv) => source_.SetEncrypt(flag, key, iv);

    public static TextAsset? LoadTextAsset(string name) => source_.LoadTextAsset(name);

    /// <summary>Starts the workers, which run until <see cref="Complete"/>.</summary>
    public void Begin(int threadCount)
    {
        // Lowered before any thread starts; a worker that saw it still raised from an earlier run
        // could leave at once. With a threadCount of 0, Complete does all the parsing itself.
        is_load_over_ = false;
        for (int i = 0; i < threadCount; i++)
        {
            var thread = new Thread(Work) { Name = $"{i}", IsBackground = true };
            threads_.Add(thread);
            thread.Start();
        }
    }

    /// <summary>Queues a table; throws when it is missing or cannot be decrypted.</summary>
    public void Load(IConfigParser parser, string name)
    {
        parser.Clear();
        // ReadText runs before the enqueue, so a table that throws never reaches a worker, though
        // its parser is already cleared.
        parse_queue_.Enqueue(new ParseConfigInfo(parser, source_.ReadText(name), name));
    }

    /// <summary>Helps with what is left and returns once every queued table is parsed.</summary>
    public void Complete()
    {
        is_load_over_ = true;
        Work();
        foreach (Thread thread in threads_)
        {
            thread.Join();
        }

        threads_.Clear();
    }

    private static void Parse(ParseConfigInfo job, StopWatch watch)
    {
        // Catches here so that one bad table is reported and the worker goes on; an exception that
        // left a thread's method would end the process.
        try
        {
            job.parser.LoadString(job.content);
            watch.Stamp($"Thread-[{Thread.CurrentThread.Name}] parser {job.fileName} complete!");
        }
        catch (Exception failure)
        {
            TableSource.ReportFailure(job.fileName, failure);
        }
    }

    private void Work()
    {
        var watch = new StopWatch();
        watch.Start();
        // Both halves matter: an empty queue may still be refilled while loading goes on, and once
        // loading is over the remaining jobs must be drained. If another thread takes the last job
        // first, TryDequeue fails and the condition is simply tested again.
        while (!is_load_over_ || !parse_queue_.IsEmpty)
        {
            if (parse_queue_.TryDequeue(out ParseConfigInfo? job))
            {
                Parse(job, watch);
                Thread.Sleep(0);
            }
            else if (!is_load_over_)
            {
                Thread.Sleep(IdleSleepMs);
            }
        }

        watch.Stamp($"Thread-[{Thread.CurrentThread.Name}] finish!");
    }

    private sealed record ParseConfigInfo(IConfigParser parser, string content, string fileName);
}
