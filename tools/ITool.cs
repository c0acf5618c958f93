using System.CommandLine;

namespace Brazzle.Tools;

/// <summary>One command of the tools program. Every class that implements this is found and listed.</summary>
public interface ITool
{
    Command Create();
}
