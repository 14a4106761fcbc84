/*
 * Hands the arguments to one of four subcommands and returns its exit code.
 */
using System.CommandLine;
using Quillonmoor.Dev;

var workbench = new RootCommand("The Quillonmoor team's workbench.")
{
    Gallery.Command(),
    Bench.Command(),
    Playthrough.Command(),
    Stress.Command(),
};
return workbench.Parse(args).Invoke();
