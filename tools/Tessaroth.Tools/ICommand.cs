namespace Tessaroth.Tools;

/// <summary>One verb of the tools program. Every implementation in this assembly is found and listed by itself.</summary>
interface ICommand
{
    string Name { get; }

    /// <summary>One line for the usage text.</summary>
    string Summary { get; }

    /// <returns>The process's exit code.</returns>
    int Run(string[] args);
}
