using Tessel.Bench;

if (args is not ["frames"])
{
    Console.Error.WriteLine("Usage: dotnet run -c Release --project tools/Tessel.Bench -- frames");
    return 2;
}

try
{
    FramesBenchmark.Run();
    return 0;
}
catch (HostException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
