/*
 * Creates each class of the assembly that implements ICommand, runs the one named by the first
 * argument with the remaining arguments, and returns its exit code.
 */
using Tessaroth.Tools;

var commands = typeof(ICommand).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(ICommand)))
    .Select(type => (ICommand)Activator.CreateInstance(type)!)
    .OrderBy(command => command.Name, StringComparer.Ordinal)
    .ToList();

// Without arguments the name sought is null, which leads to the usage text below.
if (commands.Find(command => command.Name == args.FirstOrDefault()) is { } chosen)
    return chosen.Run(args[1..]);

Console.Error.WriteLine("Usage: dotnet run --project tools/Tessaroth.Tools -c Release -- COMMAND");
foreach (var command in commands)
    Console.Error.WriteLine($"  {command.Name,-18}{command.Summary}");
return 2;
