using Floe.Lab;

const string usage = """
    The lab, for those who work on Floe.

      shots DIR [NAME...]   writes staged moments as NAME.png; a name may end in *
      soak --minutes M --seed N
                            plays at random without a window
      bench                 plays the game and prints what it costs
      sounds DIR            writes every clip as a WAV file
    """;

try
{
    return args switch
    {
        ["shots", var directory, .. var names] => Photographer.Run(directory, names),
        ["soak", "--minutes", var minutes, "--seed", var seed]
            when int.TryParse(minutes, out var m) && int.TryParse(seed, out var n) => Soak.Run(m, n),
        ["bench"] => Bench.Run(),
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
