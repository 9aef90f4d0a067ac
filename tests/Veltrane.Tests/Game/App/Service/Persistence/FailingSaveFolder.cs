/*
 * Wraps a real save folder and counts each call against OperationsLeft before passing it on.
 */
using Veltrane.Scripts.App.Service.Persistence;

namespace Veltrane.Tests.Game.App.Service.Persistence;

/// <summary>A real folder that goes dead after some operations, as it would in a crash; a write dies half-way.</summary>
internal sealed class FailingSaveFolder(ISaveFolder real) : ISaveFolder
{
    /// <summary>
    /// With 1 left, one call succeeds and the next throws and takes the count to -1. A count of
    /// exactly 0 therefore isn't dead yet.
    /// </summary>
    public int OperationsLeft { get; set; } = int.MaxValue;

    public bool CanRead { get; set; } = true;

    public bool CanSetAside { get; set; } = true;

    public bool HasDied => OperationsLeft < 0;

    public string Read(string name)
    {
        Operate(CanRead);
        return real.Read(name);
    }

    public void Write(string name, string text)
    {
        // Must look at the count before Operate lowers it. Later writes find it below zero and
        // leave the disk alone.
        if (OperationsLeft == 0)
            real.Write(name, text[..(text.Length / 2)]);
        Operate();
        real.Write(name, text);
    }

    public void Move(string name, string newName)
    {
        Operate();
        real.Move(name, newName);
    }

    public void SetAside(string name)
    {
        Operate(CanSetAside);
        real.SetAside(name);
    }

    private void Operate(bool isAllowed = true)
    {
        // A call refused by a flag uses up an operation too.
        if (--OperationsLeft < 0 || !isAllowed)
            throw new IOException();
    }
}
