/*
 * Turns the command line into one run of a lab tool, whose result becomes the exit code. The
 * arguments are matched against patterns from the top down; whatever fits none prints the usage to
 * standard error and exits with 2, as does a StartupException with its own message.
 */
using Floe.Lab;

const string usage = """
    The lab, for those who work on Floe.

      shots DIR [--size WxH] [NAME...]
                            writes staged moments as NAME.png, 1280x720 unless a size is given;
                            a name may end in *
      soak --minutes M --seed N
                            plays at random without a window
      bench [--passes]      plays the game and prints what it costs; with --passes, also what each pass
                            of drawing takes, each waited for in turn
      sounds DIR            writes every clip as a WAV file
    """;

try
{
    // Order matters: the sized form must precede the plain one, whose list of names would
    // otherwise take in "--size" and its value. A soak whose numbers don't parse falls through to
    // the usage.
    return args switch
    {
        ["shots", var directory, "--size", var size, .. var names]
            when Photographer.TryParseSize(size, out var pixels) => Photographer.Run(directory, names, pixels),
        ["shots", var directory, .. var names] => Photographer.Run(directory, names, Photographer.DefaultSize),
        ["soak", "--minutes", var minutes, "--seed", var seed]
            when int.TryParse(minutes, out var m) && int.TryParse(seed, out var n) => Soak.Run(m, n),
        ["bench"] => Bench.Run(),
        ["bench", "--passes"] => Bench.Run(passes: true),
        ["sounds", var directory] => SoundExport.Run(directory),
        _ => Fail(usage),
    };
}
catch (StartupException problem)
{
    return Fail(problem.Message);
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 2;
}
