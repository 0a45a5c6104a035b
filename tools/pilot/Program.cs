/*
 * Runs the pilot on raw standard input and exits with its result.
 */
using System.Text;
using Kerf.Piloting;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
using var input = new StreamReader(Console.OpenStandardInput());
return new PilotProgram(input, Console.Out, Console.Error).Run(args);
