namespace Shiji.Game;

/// <summary>The game's tables and their save file.</summary>
public static class DB
{
    /// <summary>The save file's name is made from it: change it and every player's save is lost.</summary>
    public const string savepath = "sJ7qEr2XiA";

    private static readonly string FileName = ToKeyString(savepath);
    private static SaveFile? file;
    private static string? notice;

    /// <summary>Another copy holds the folder or has written there since: this one writes nothing again.</summary>
    private static bool secondCopy;

    private static readonly Action WriteDue = WriteAtStepEnd;
    private static readonly Action RunLanded = () => WaitForWrites();

    /// <summary>Work that waits for the save that the step under way has asked for.</summary>
    private static readonly List<Action> afterStepSave = [];

    /// <summary>Work that waits for the saves handed to the writer.</summary>
    private static readonly List<Action> afterHandedSave = [];

    private static int failedSaves;
    private static int spells;

    /// <summary>How often a save that the disk refused is written again, in seconds of play.</summary>
    public const double RetrySeconds = 2;

    /// <summary>When the save that the disk refused is next written again.</summary>
    private static double retryAt;

    /// <summary>A save was asked for in the step under way.</summary>
    private static bool saveDue;

    /// <summary>
    /// Saves asked for in a step are written on a thread of their own, so that a disk that stalls never holds a frame
    /// back; whatever needs the file on the disk waits for them first.
    /// </summary>
    public static bool WritesBehind { get; set; }

    /// <summary>Runs before every save, for whoever keeps state outside the rows: the current floor.</summary>
    public static event Action? Saving;

    public static Database Database { get; } = new(TableList.All);

    /// <summary>The tables load before the call that asks for them returns, so nobody ever sees them loading.</summary>
    public static bool isLoading => false;

    private static SaveFile File => file?.Folder == Storage.Current ? file : file = new(Storage.Current, FileName);

    /// <summary>Makes the data what a fresh process would hold: the shipped rows and nothing else. Touches no save.</summary>
    /// <param name="readFile">Stands in for the shipped table files.</param>
    public static void Reset(Func<string, string?>? readFile = null)
    {
        SaveWriter.Reset();
        WritesBehind = false;
        file = null;
        notice = null;
        secondCopy = false;
        saveDue = false;
        afterStepSave.Clear();
        afterHandedSave.Clear();
        failedSaves = 0;
        spells = 0;
        retryAt = 0;
        Saving = null;
        ID.Reset();
        Database.Reset(readFile);
        if (Database.Problems.Count > 0)
            throw new InvalidDataException(string.Join('\n', Database.Problems));
    }

    /// <summary>In 32-bit arithmetic throughout: the least hash stays negative instead of failing.</summary>
    public static string ToKeyString(string text)
    {
        var hash = (int)StableHash.Of(text);
        return unchecked((hash < 0 ? -hash : hash) + 231047).ToString();
    }

    public static string getSavePath() => Storage.Current.PathOf(FileName);

    public static bool HasSave() => File.Exists;

    /// <summary>Whether the last save failed: what is played since then is not kept, until a save works again.</summary>
    public static bool IsFailing
    {
        get
        {
            TakeOutcomes();
            return failedSaves > 0;
        }
    }

    /// <summary>Whether a save was refused because another copy of the game holds the folder, or took it meanwhile.</summary>
    public static bool IsSecondCopy
    {
        get
        {
            TakeOutcomes();
            return secondCopy;
        }
    }

    /// <summary>While saves fail, the number of the spell of failures, counted from 1; 0 while they work.</summary>
    public static int FailingSpell => IsFailing ? spells : 0;

    /// <summary>
    /// Writes the whole state. A failure is logged and leaves the old file whole; the caller goes on. Asked for in a
    /// step, the state is written once, as the step ends and before its frame is drawn (or handed to the writer then,
    /// see <see cref="WritesBehind"/>): a blow that levels the hero up and opens a window asks four times.
    /// </summary>
    /// <param name="isUpload">Has no effect.</param>
    /// <returns>Whether the state reached the disk; in a step, whether saves work so far. Never while a save that is
    /// there could not be read.</returns>
    public static bool Save(bool isUpload = false)
    {
        if (!Scene.IsStepping)
            return WriteNow();
        saveDue = true;
        Scene.AtStepEnd(WriteDue);
        return !File.IsUnread && !IsFailing;
    }

    /// <summary>
    /// Writes a save that the step under way has asked for, and waits for the saves written behind, before anything
    /// else touches the disk or the outside.
    /// </summary>
    public static void WriteDueSave()
    {
        // A save made now waits for the writer first.
        if (saveDue)
            WriteNow();
        else
            WaitForWrites();
    }

    /// <summary>
    /// Does the work once the state as it is now is on the disk, or its save has failed: at once, unless the step under
    /// way has asked for a save. Then the work waits for that save, which when written behind is a frame or more later;
    /// the step goes on meanwhile, and no frame waits for the disk.
    /// </summary>
    public static void OnceSaved(Action work)
    {
        if (Scene.IsStepping && saveDue)
        {
            afterStepSave.Add(work);
            return;
        }
        WriteDueSave();
        work();
    }

    /// <summary>Returns once every save handed to the writer is on the disk or has failed: before the program ends.</summary>
    public static void WaitForWrites()
    {
        SaveWriter.Wait();
        TakeOutcomes();
        Log.GuardEach(afterHandedSave);
    }

    /// <summary>
    /// While saves fail, writes the newest one that failed again, as it was made, every few seconds, until it lands or
    /// a newer save takes its place: a disk that has room again catches up without waiting for the player. Called
    /// every frame.
    /// </summary>
    public static void RetryWhenDue()
    {
        TakeOutcomes();
        if (secondCopy || saveDue || Time.Now < retryAt || !SaveWriter.HasFailed)
            return;
        retryAt = Time.Now + RetrySeconds;
        if (WritesBehind)
            SaveWriter.Retry(behind: true);
        else
            RetryNow();
    }

    /// <summary>Waits for the writer and tries once more a save that the disk refused: before the program ends.</summary>
    /// <returns>False if the disk still refuses it: what was played since saves began to fail is lost.</returns>
    public static bool EndWrites()
    {
        WaitForWrites();
        if (!secondCopy && SaveWriter.HasFailed)
            RetryNow();
        return !SaveWriter.HasFailed;
    }

    private static bool RetryNow()
    {
        try
        {
            return SaveWriter.Retry(behind: false) && Count(null, isRetry: true);
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            return Count(fault, isRetry: true);
        }
    }

    private static bool WriteNow()
    {
        WaitForWrites();
        saveDue = false;
        Saving?.Invoke();
        var encoded = Database.Encode();
        try
        {
            return SaveWriter.WriteNow(File, encoded) && Count(null);
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            return Count(fault);
        }
        finally
        {
            Log.GuardEach(afterStepSave);
        }
    }

    private static void WriteAtStepEnd()
    {
        if (!saveDue)
            return;
        if (!WritesBehind)
        {
            WriteNow();
            return;
        }
        saveDue = false;
        Saving?.Invoke();
        SaveWriter.WriteBehind(File, Database.Encode());
        if (afterStepSave.Count == 0)
            return;
        afterHandedSave.AddRange(afterStepSave);
        afterStepSave.Clear();
        // The next step runs only once the writer is done.
        Scene.AtStepStart(RunLanded);
    }

    private static void TakeOutcomes()
    {
        while (SaveWriter.TakeOutcome(out var outcome))
        {
            if (outcome.Fault is not { } fault || Storage.IsFault(fault))
                Count(outcome.Fault, outcome.IsRetry);
            else
                Log.Exception(fault);
        }
    }

    /// <summary>Replaces the state with the newest readable save. If that is not the newest save, a notice is left.</summary>
    /// <returns>False if the disk would not give a save back: nothing changed, and nothing is saved until a load works.</returns>
    public static bool Load()
    {
        WriteDueSave();
        Snapshot? snapshot;
        try
        {
            snapshot = File.Read(Database.Decode);
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            Log.Warning($"The save cannot be read, and is left as it is: {fault.Message}");
            return false;
        }
        // The state is what the disk holds from now on: a save refused before is no part of it.
        SaveWriter.Discard();
        if (snapshot == null && !File.FellBack)
            return true;
        Database.Restore(snapshot);
        if (snapshot != null)
            FitToTables(snapshot);
        if (File.FellBack)
            notice = DescribeFallback(snapshot != null);
        return true;
    }

    /// <summary>Makes a downloaded archive the save file, unless it is damaged. <see cref="Load"/> then reads it.</summary>
    public static bool ReplaceSave(byte[] archive)
    {
        WriteDueSave();
        try
        {
            Database.Decode(archive);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"The archive cannot be read: {fault.Message}");
            return false;
        }
        try
        {
            File.Write(archive);
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            return Count(fault);
        }
        // Written again, a save refused before would put back what the archive replaced.
        SaveWriter.Discard();
        return Count(null);
    }

    /// <summary>What the player must be told about the last load, once; none if all went well.</summary>
    public static string? TakeNotice()
    {
        (var taken, notice) = (notice, null);
        return taken;
    }

    /// <summary>Appends a row with a fresh name.</summary>
    public static T NewRow<T>()
        where T : Row<T>, new()
    {
        var row = Row<T>.NewEntity();
        row.f_name = ID.create();
        return row;
    }

    /// <summary>Empties the four tables that live as long as a floor. Does not save.</summary>
    public static void DeleteFloorRows()
    {
        M_S_GuaiWu.FindEntities().DeleteAll();
        M_S_BaoXiang.FindEntities().DeleteAll();
        M_S_Buff.FindEntities().DeleteAll();
        M_S_GuanQia.FindEntities().DeleteAll();
    }

    /// <summary>Empties every table of the run, the floor's included. Does not save.</summary>
    public static void DeleteRunRows()
    {
        M_S_ZhuJue.FindEntities().DeleteAll();
        DeleteFloorRows();
        M_S_ShenQi.FindEntities().DeleteAll();
        M_S_ZhuJueShuXing.FindEntities().DeleteAll();
        M_S_ZhuJueWord.FindEntities().DeleteAll();
        M_S_ZhuangBei.FindEntities().DeleteAll();
        M_S_ZhuangBeiWord.FindEntities().DeleteAll();
        M_S_CanHun.FindEntities().DeleteAll();
    }

    /// <param name="isRetry">A save that the disk refused, written again: its failure is not a new one.</param>
    /// <returns>Whether the save worked.</returns>
    private static bool Count(Exception? fault, bool isRetry = false)
    {
        if (fault is SecondCopyException)
        {
            // Not a disk that fails: nothing this copy writes is wanted, so it is not counted as a failed save either.
            if (!secondCopy)
                Log.Warning($"Saving stops: {fault.Message}");
            secondCopy = true;
            return false;
        }
        if (fault != null)
        {
            retryAt = Time.Now + RetrySeconds;
            if (isRetry && failedSaves > 0)
                return false;
            // The player is told once, in plain words; the log hears of the first failure and of the end.
            if (failedSaves++ > 0)
                return false;
            spells++;
            Log.Warning($"Saving fails from now on, at {getSavePath()}: {fault.Message}");
            return false;
        }
        if (failedSaves > 0)
            Log.Message($"Saving works again, after {failedSaves} failed saves.");
        failedSaves = 0;
        return true;
    }

    /// <summary>The design tables may have been edited since the run was saved.</summary>
    private static void FitToTables(Snapshot snapshot)
    {
        if (M_S_ZhuJue.CountEntities == 0)
            return;
        if (snapshot.Orphaned.Any(table => table.MadeInPlay && table != M_Q_WeaponWord.MetaDefault))
        {
            DeleteRunRows();
            notice = "游戏内容已更新，未完成的冒险无法继续，其余进度均已保留。";
            return;
        }
        M_S_ZhuJueWord.CreateMissing(M_S_ZhuJue.Only.f_charactor);
        M_S_CanHun.CreateMissing();
    }

    private static string DescribeFallback(bool hasBackup)
    {
        var outcome = hasBackup ? "存档无法读取，已恢复到上一份完好的存档。" : "存档无法读取，已开始新的游戏。";
        return File.SetAside.Count == 0
            ? outcome
            : $"{outcome}\n原文件已保留在存档文件夹中：\n{string.Join('\n', File.SetAside)}";
    }
}
