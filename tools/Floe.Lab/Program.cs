using Floe.Lab;

return args is ["sounds", var directory] ? SoundExport.Run(directory) : 2;
