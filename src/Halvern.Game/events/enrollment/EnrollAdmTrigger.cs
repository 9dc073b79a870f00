/*
 * Acts only while the degree's Enroll entry is nonzero, then admits the students and posts the
 * event.
 */
namespace Halvern.Event;

/// <summary>Closes a degree's enrollment and admits its students.</summary>
public abstract class EnrollAdmTrigger(StageManager stage, StudentType degree) : BasicTrigger(stage)
{
    protected override void OnWork()
    {
        if (_main_info.Enroll.Get((int)degree) != 0)
        {
            // Set to 0 so that another run neither admits nor posts again.
            _main_info.Enroll.Update((int)degree, 0);
            Colleges.StudentAdm((int)degree);
            Post();
        }
    }
}
