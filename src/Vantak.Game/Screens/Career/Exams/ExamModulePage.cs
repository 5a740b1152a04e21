namespace Vantak;

/// <summary>A page with one exam.</summary>
public class ExamModulePage() : ModulePage(EventID.Vantak_UPDATE_EXAM_PAGE);
